/*
 * Parses the command line, builds the game from its options and runs it in a window, returning 0
 * afterwards, or reports a taken folder and returns 2.
 */
using Crestoval.Desktop;

var command = LaunchOptions.CreateCommand("Crestoval, a golf simulator.");
return LaunchOptions.Invoke(command, args, (options, _) =>
{
    GameRun game;
    try
    {
        game = new GameRun(options, Surroundings.OfPlayer());
    }
    catch (FolderTakenException taken)
    {
        Console.Error.WriteLine(taken.Message);
        RefusalWindow.ShowIfUnseen(taken.Message);
        return 2;
    }
    using (game)
    {
        Display.Require();
        using var window = new GameWindow(game.Runtime, options.FullScreen);
        window.Run();
    }
    return 0;
});
