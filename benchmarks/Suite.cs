using System.Diagnostics;

namespace Reedwater.Benchmarks;

/// <summary>A named group of measurements. The program finds every subclass by itself.</summary>
public abstract class Suite
{
    /// <summary>The suite's name on the command line.</summary>
    public abstract string Name { get; }

    public static IReadOnlyList<Suite> All { get; } =
    [
        .. typeof(Suite).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Suite)) && !type.IsAbstract)
            .Select(type => (Suite)Activator.CreateInstance(type)!)
            .OrderBy(suite => suite.Name, StringComparer.Ordinal),
    ];

    public abstract void Run();

    protected static void Report(string what, string figure) => Console.WriteLine($"  {what,-52} {figure}");

    /// <summary>The mean time and this thread's mean allocation of one step, after as many steps of warming up.</summary>
    protected static Cost Measure(int steps, Action step)
    {
        for (int i = 0; i < steps; i++) step();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        for (int i = 0; i < steps; i++) step();
        return new Cost(
            Stopwatch.GetElapsedTime(start).TotalMicroseconds / steps, (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)steps);
    }

    /// <summary>A frame and the making of its picture, short of drawing it.</summary>
    protected static void StepAndList(Rig rig, DrawList list)
    {
        rig.Step();
        list.Clear(1);
        Stage.Draw(list);
    }

    protected static double Median(IEnumerable<double> values) => values.Order().ToArray() is var sorted ? sorted[sorted.Length / 2] : 0;

    protected readonly record struct Cost(double Microseconds, double Bytes)
    {
        public override string ToString() => $"{Microseconds:N1} µs, {Bytes:#,0.##} bytes";
    }
}
