namespace Curbside.Engine.Hosting;

/// <summary>
/// A reading of a clock that setting the wall clock does not move and that runs on while the machine sleeps. It counts from
/// the machine's start, so two readings can be compared only while <paramref name="Boot"/> is the same.
/// </summary>
/// <param name="Boot">Names the start of the machine that the reading counts from.</param>
public readonly record struct BootTime(string Boot, TimeSpan SinceBoot);
