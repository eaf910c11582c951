namespace Crestoval.Game;

// The way to the tools that take the whole screen: the tuning tables and the swing analysis.
public sealed partial class MainProcessor_DebugKey
{
    private static readonly Rect FirstToolButton = new(10, 580, 104, GuiRows.RowHeight);

    private static readonly (string Name, Action<MainProcessor_DebugKey> Draw)[] Tools =
    [
        ("Tuning", _ => DrawTuning()),
        ("Spin Tuning", _ => OnGUI_Drow21()),
        ("Swing", overlay => overlay.OnGUI_Drow31()),
        ("Impact Table", _ => OnGUI_Drow41()),
    ];

    private int? openTool;

    /// <summary>An open tool needs the room of the readouts, and of the button that skips a hole.</summary>
    public bool IsToolOpen => m_DebugKey_Show && m_DebugKey_Type == SelectorPage && openTool is not null;

    /// <summary>A button opens its tool, and closes it again.</summary>
    private void DrawSelector()
    {
        foreach (var (index, tool) in Tools.Index())
        {
            var button = FirstToolButton with { Y = FirstToolButton.Y + 30 * index };
            if (Gui.Button(button, index == openTool ? $"[ {tool.Name} ]" : tool.Name))
                openTool = index == openTool ? null : index;
        }
        if (openTool is { } open)
            Tools[open].Draw(this);
    }
}
