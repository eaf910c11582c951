using Crestoval.Desktop;

var command = LaunchOptions.CreateCommand("Crestoval, a golf simulator.");
return LaunchOptions.Invoke(command, args, (options, _) =>
{
    using var game = new GameRun(options, Surroundings.OfPlayer());
    return 0;
});
