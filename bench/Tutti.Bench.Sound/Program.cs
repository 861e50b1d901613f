using MeltySynth;
using Tutti.Assets.Sound;
using Tutti.Bench.Sound;
using Tutti.Engine;

// Temporary listening harness: renders note files to WAV.
var sf = new SoundFont("/usr/share/sounds/sf2/FluidR3_GM.sf2");
var renderer = new StemRenderer(sf, RenderSettings.Default);
var outDir = args[0];
Directory.CreateDirectory(outDir);
foreach (var file in args.Skip(1))
{
    var piece = NoteParser.ParseFile(file);
    var mix = new int[RenderSettings.Default.FrameCount(piece)];
    foreach (var stem in piece.Stems)
    {
        var s = renderer.Render(piece, stem);
        Console.WriteLine($"{stem.Name,-14} loud {LoudnessMeter.GatedRmsDb(s, 44100),7:F2} peak {20*Math.Log10(s.Max(v => Math.Abs((int)v))/32768.0),6:F2} frames {s.Length}");
        for (var i = 0; i < s.Length; i++) mix[i] += s[i];
    }
    var peak = mix.Max(Math.Abs);
    var scale = peak > 32000 ? 32000.0 / peak : 1;
    var outSamples = mix.Select(v => (short)(v * scale)).ToArray();
    WavFile.Write(Path.Combine(outDir, Path.GetFileNameWithoutExtension(file) + ".wav"), new ClipSamples(44100, 1, outSamples));
}
