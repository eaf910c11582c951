/*
 * Registers and builds the start-up and loading scenes. Splash and Loading give them the same
 * background and title, and the scene methods add progress, a gauge or an error box. Each
 * controller receives the very labels and images that are laid out, so what it changes is what the
 * player sees. The error box is made hidden, and its card is added once the controller exists.
 */
namespace Crestoval.Content;

/// <summary>The scenes before the mode menu and those behind which a hole loads. They look like one screen.</summary>
internal static class StartUpScreens
{
    /// <summary>
    /// Shared by the scenes, so that title and progress keep their places when one scene follows
    /// another.
    /// </summary>
    private const float TitleY = 70, StatusY = -120;

    public static void Register(Catalog catalog)
    {
        // The scenes are registered as delegates and built only when the catalog calls them.
        catalog.AddScene(GameContent.FirstScene, FirstScene.Build);
        catalog.AddScene("Game_Update", Update);
        catalog.AddScene("Game_Update3", CourseList);
        catalog.AddScene("Game_Update4", () => [Splash("GAME_UPDATE4", new Game_Update4())]);
        catalog.AddScene("PopLoading", () => [Loading(GaugeBar(Theme.Gold)), new("POP_LOADING", new PopLoading())]);
        catalog.AddScene("GamePlay_Base", Loader);
    }

    public static SceneObject Splash(string name, Component controller, params IEnumerable<SceneObject> content) =>
        Screen(name, Layer.Loading, [Brand.Background(), Brand.Title().At(0, TitleY), .. content]).With(controller);

    private static IEnumerable<SceneObject> Update()
    {
        var update = new Game_Update { m_CopyFile_Count = Value(size: 26), m_CopyFile_Name = Paragraph(size: 16) };
        var progress = Column(4, update.m_CopyFile_Count.In(900, 38), update.m_CopyFile_Name.In(900, 44));
        return [Splash("GAME_UPDATE", update, progress.At(0, StatusY))];
    }

    private static IEnumerable<SceneObject> CourseList()
    {
        // Both labels are needed twice, by the controller that writes them and by the card that
        // shows them.
        var (message, ok) = (Paragraph(), Value());
        var update = new Game_Update3 { m_MsgBox_Mesh = ErrorBox(), m_MsgBox_CapText = message, m_MsgBox_ButText = ok };
        // The button calls a method of update, so the card can be added only after update has been
        // created.
        update.m_MsgBox_Mesh.With(ErrorCard(message, ok, update.MsgBox_ButClick));
        return [Splash("GAME_UPDATE3", update), update.m_MsgBox_Mesh];
    }

    private static IEnumerable<SceneObject> Loader()
    {
        // One image serves as the bar on the screen and as the controller's m_LoadGaugeImage.
        var gauge = GaugeBar(Theme.Gold);
        var loader = new GamePlay_Base
        {
            m_LoadMesh = Loading(gauge),
            m_LoadGaugeImage = gauge,
            m_MsgBox_Mesh = ErrorBox(),
            m_MsgBox_Text = Paragraph(),
            m_MsgBox_But = Value(),
        };
        loader.m_MsgBox_Mesh.With(ErrorCard(loader.m_MsgBox_Text, loader.m_MsgBox_But, loader.MsgBox_ButClick));
        // The controller has a root object of its own, so hiding the loading screen or the message
        // box does not switch it off.
        return [new SceneObject("GAMEPLAY_BASE", loader), loader.m_LoadMesh, loader.m_MsgBox_Mesh];
    }

    private static SceneObject Loading(Image gauge)
    {
        var caption = Value(size: 18).Saying(new("LOADING", "불러오는 중", "読み込み中", "加载中", "載入中"), 380, 28);
        var progress = Column(12, Gauge(gauge, 380), caption);
        return Screen("Loading", Layer.Loading,
            Brand.Background(), Brand.Title().At(0, TitleY), progress.At(0, StatusY));
    }

    private static SceneObject ErrorBox() => Screen("MessageBox", Layer.Loading, Backdrop(Theme.Dimmer)).Hidden();

    private static SceneObject ErrorCard(Label message, Label ok, Action confirm) =>
        Card(Symbol(Icons.Caution, 48, Theme.Warning), message.In(520, 100), PrimaryButton("Ok", confirm, ok));
}
