using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// A turning ring of light around a compare button while its instrument sounds, so the child sees which
/// of the two relatives is the one they hear.
/// </summary>
public sealed class ComparePlayingRing : Behaviour, IWired
{
    /// <summary>The button whose sound the ring shows.</summary>
    public compareBtn_press? press;

    /// <summary>The ring, shown only while the button's instrument sounds.</summary>
    public SceneObject? ring;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(press).Need(ring);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (press is null || ring is null) return;
        // A newer comparison silences this one before its countdown ends: the ring follows the sound.
        var sounding = press.soundBtnPaly && InstrumentAudio.IsPlaying(press.currentAudioObject);
        if (ring.ActiveSelf != sounding) ring.SetActive(sounding);
    }
}
