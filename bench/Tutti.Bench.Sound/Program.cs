using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Tutti.Assets.Sound;
using Tutti.Bench.Sound;

// Sound pipeline benchmark. Each phase runs in a fresh child process so its peak memory is its own.
//   (no arguments)            run every phase and print the table for bench/README-sound.md
//   phase NAME MUSIC CACHE    run one phase, print "name seconds peakMiB"
//   wav OUT FILE...           render note files (relative to Music) to mixed WAV files for sox
var music = Path.Combine(AppContext.BaseDirectory, "Music");
switch (args.FirstOrDefault())
{
    case "phase":
        var (seconds, detail) = await Phases.Run(args[1], args[2], args[3]);
        Console.WriteLine($"{args[1]} {seconds:F3} {PeakMemory.MiB():F0} {detail}");
        break;
    case "wav":
        var library = new SoundLibrary(music, new SoundFontLocator(), Path.Combine(Path.GetTempPath(), "tutti-bench-wav"), NullLogger.Instance);
        Directory.CreateDirectory(args[1]);
        foreach (var file in args.Skip(2))
        {
            WavFile.Write(Path.Combine(args[1], Path.GetFileNameWithoutExtension(file) + ".wav"), await library.RequestMix(file));
        }

        break;
    default:
        Report.Write(music);
        break;
}
