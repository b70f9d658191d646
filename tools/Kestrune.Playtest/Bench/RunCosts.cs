namespace Kestrune.Playtest;

/// <summary>The measurements of one run. A frame is a step and the picture after it.</summary>
internal sealed class RunCosts
{
    public List<double> StepMs { get; } = [];

    public List<double> FrameMs { get; } = [];

    public List<double> RushFrameMs { get; } = [];

    /// <summary>Allocated by the game's thread in each step.</summary>
    public List<double> StepBytes { get; } = [];

    /// <summary>Allocated by the game's thread in all pictures.</summary>
    public long PictureBytes { get; set; }

    /// <summary>
    /// Of all threads in the frames that were drawn, each step and its picture together. Unlike the other times, it
    /// changes little when the machine is busy.
    /// </summary>
    public TimeSpan FrameCpu { get; set; }

    public double CpuMsPerFrame => FrameCpu.TotalMilliseconds / FrameMs.Count;

    /// <summary>The most in any frame.</summary>
    public int DrawCalls { get; set; }

    public int FullCollections { get; set; }
}
