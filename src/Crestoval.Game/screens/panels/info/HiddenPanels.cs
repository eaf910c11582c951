namespace Crestoval.Game;

/// <summary>The points of a floating target, which no game of this edition has.</summary>
public sealed class GameModeDlg_MiniTargetScore : PlayPanel
{
    protected override bool IsWanted => false;
}

/// <summary>The replay button; this edition has no replay.</summary>
public sealed class GameModeDlg_Video : PlayPanel
{
    protected override bool IsWanted => false;
}

/// <summary>The place of the replay, which stays empty.</summary>
public sealed class GameModeDlg_VideoView : Component;
