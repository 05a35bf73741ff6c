/*
 * Prints the sound report when sound-report is the sole argument; otherwise BenchmarkDotNet's
 * switcher gets the arguments unchanged.
 */
using BenchmarkDotNet.Running;
using Pulpfire.Bench.Sound;

namespace Pulpfire.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["sound-report"])
        {
            SoundReport.Print(Console.Out);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
