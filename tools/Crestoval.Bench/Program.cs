using Crestoval.Bench;

if (args is [StartUpBench.ChildOption, var folder])
{
    StartUpBench.RunUntilBallReady(folder);
    return;
}

// Only the frames of the heaviest drive, as a comparison of two builds needs them.
if (args is [WindowBench.FramesOption])
{
    WindowBench.Run(framesOnly: true);
    return;
}

// Only the headless tick of a round, as a comparison of two builds needs it.
if (args is [HeadlessBench.TicksOption])
{
    HeadlessBench.RunTicks();
    return;
}

// The window comes first, so that the process's peak memory is that of playing in it.
WindowBench.Run(framesOnly: false);
HeadlessBench.Run();
StartUpBench.Run();
