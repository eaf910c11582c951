using Crestoval.Bench;

if (args is [StartUpBench.ChildOption, var folder])
{
    StartUpBench.RunUntilBallReady(folder);
    return;
}

// The window comes first, so that the process's peak memory is that of playing in it.
WindowBench.Run();
HeadlessBench.Run();
StartUpBench.Run();
