using Crestoval.Desktop;

var command = LaunchOptions.CreateCommand("Crestoval, a golf simulator.");
return LaunchOptions.Invoke(command, args, (options, _) =>
{
    Display.Require();
    using var game = new GameRun(options, Surroundings.OfPlayer());
    using var window = new GameWindow(game.Runtime, options.FullScreen);
    window.Run();
    return 0;
});
