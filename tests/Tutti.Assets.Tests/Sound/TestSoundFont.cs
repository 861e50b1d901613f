/*
 * Finds the installed SoundFont with the default locator, loads it on first use and shares the
 * loaded font between the renderers and synthesizers made here. Path needs only the file's place,
 * while Loaded also reads it.
 */
using MeltySynth;
using Tutti.Assets.Sound;

namespace Tutti.Assets.Tests.Sound;

/// <summary>The installed FluidR3 SoundFont, loaded once for all tests.</summary>
internal static class TestSoundFont
{
    /// <summary>
    /// Lazy keeps an exception thrown by its factory, so each test that needs the font fails with
    /// this same advice.
    /// </summary>
    private static readonly Lazy<string> PathValue = new(() =>
        new SoundFontLocator().Locate() is { Path: { } path } ? path
            : throw new InvalidOperationException("These tests need the FluidR3 SoundFont: apt-get install fluid-soundfont-gm"));

    private static readonly Lazy<SoundFont> Font = new(() => new SoundFont(PathValue.Value));

    public static string Path => PathValue.Value;

    public static SoundFont Loaded => Font.Value;

    public static StemRenderer Renderer(RenderSettings? settings = null) => new(Loaded, settings ?? RenderSettings.Default);

    /// <summary>True when the key makes the program (null: the drum kit) start a voice in the SoundFont.</summary>
    public static bool Sounds(int? program, int key)
    {
        // A new synthesizer per call, so voices of an earlier key cannot be counted.
        var synthesizer = new Synthesizer(Loaded, new SynthesizerSettings(44100) { EnableReverbAndChorus = false });
        // Channel 9, counted from zero, is the General MIDI drum channel; 0xC0 below is the
        // program change message.
        var channel = program is null ? 9 : 0;
        if (program is { } p)
        {
            synthesizer.ProcessMidiMessage(channel, 0xC0, p, 0);
        }

        synthesizer.NoteOn(channel, key, 100);
        var left = new float[64];
        var right = new float[64];
        synthesizer.Render(left, right);
        return synthesizer.ActiveVoiceCount > 0;
    }
}
