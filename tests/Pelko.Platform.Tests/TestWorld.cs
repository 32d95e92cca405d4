namespace Pelko.Platform.Tests;

/// <summary>A fresh world for each test of a derived class. An error left in its log fails the test.</summary>
public abstract class TestWorld : IDisposable
{
    protected TestWorld() => World = new(new Host { WriteLog = Record });

    protected World World { get; }

    /// <summary>A test that expects errors asserts them and clears the list.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void RunFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Tick();
    }

    protected void Run(double seconds) => RunFrames((int)Math.Round(seconds * Clock.FramesPerSecond));

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
