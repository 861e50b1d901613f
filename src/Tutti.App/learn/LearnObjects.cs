using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The Learn screen's objects, pictures and clips of all 24 instruments, in card order. The layout builds
/// it once and hands the same one to the controller, the players and the panel's buttons; a table that
/// does not match the instruments fails here, while the screen is being built.
/// </summary>
public sealed class LearnObjects
{
    private readonly List<LearnInstrumentObjects> all;

    /// <summary>Takes the 24 instruments' objects; throws when one is missing, out of card order or not the object its instrument names.</summary>
    public LearnObjects(IEnumerable<LearnInstrumentObjects> instruments)
    {
        all = instruments.ToList();
        if (all.Count != LearnInstruments.All.Count) throw new ArgumentException($"{all.Count} instruments' objects; the Learn screen has {LearnInstruments.All.Count}");
        for (var n = 0; n < all.Count; n++)
        {
            var (instrument, audio, animation, group, _, _, _) = all[n];
            if (instrument != LearnInstruments.All[n]) throw new ArgumentException($"objects of {instrument.CardCode} at position {n}: out of card order");
            Expect(instrument, audio.Name, instrument.AudioObject);
            Expect(instrument, animation.Name, instrument.AnimationObject);
            Expect(instrument, group?.Name, instrument.CompareGroup);
        }
        CompareGroups = all.Select(o => o.CompareGroup).OfType<SceneObject>().ToList();
    }

    /// <summary>All 24, card code i01 first.</summary>
    public IReadOnlyList<LearnInstrumentObjects> All => all;

    /// <summary>The compare groups of the instruments that have one.</summary>
    public IReadOnlyList<SceneObject> CompareGroups { get; }

    /// <summary>The 24 instrument audio objects.</summary>
    public IEnumerable<SceneObject> AudioObjects => all.Select(o => o.Audio);

    /// <summary>The objects of <paramref name="instrument"/>.</summary>
    public LearnInstrumentObjects For(LearnInstrument instrument) => all[instrument.Instrument.Index - 1];

    /// <summary>Hides the 24 playing animations.</summary>
    public void HideAnimations()
    {
        foreach (var o in all) o.Animation.SetActive(false);
    }

    /// <summary>Hides every compare group.</summary>
    public void HideCompareGroups()
    {
        foreach (var group in CompareGroups) group.SetActive(false);
    }

    private static void Expect(LearnInstrument instrument, string? actual, string? expected)
    {
        if (actual != expected) throw new ArgumentException($"{instrument.CardCode} was handed the object {actual ?? "(none)"} where it needs {expected ?? "none"}");
    }
}
