using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// A compare button: silences everything and plays the instrument its object's name says for at most
/// 4.5 seconds. The countdown pauses while the panel's own instrument is playing.
/// </summary>
public sealed partial class compareBtn_press : Behaviour, IWired
{
    /// <summary>Longest time a comparison sounds.</summary>
    public const float ComparisonSeconds = 4.5f;

    private LearnObjects Instruments => Objects ?? throw Wires.Missing(this, nameof(Objects));

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(Objects).Need(Learn_TC).Need(soundBtnImage);

    /// <inheritdoc />
    protected override void OnEnabled() => StopAllAudio();

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        StopAllAudio();
        Instruments.HideAnimations();
        soundBtnPaly = true;
        timeLeft = ComparisonSeconds;
        if (Learn_TC?.GetComponent<LearnTC>() is { } controller)
        {
            controller.StopAllAfterTime();
            controller.secCards = false;
            controller.compareBtnIsClick = true;
        }
        var instrument = CompareButtons.Plays(SceneObject.Name);
        if (instrument is null)
        {
            Log.LogInformation("compare button {Name} plays nothing", SceneObject.Name);
            return;
        }
        currentAudioObject = Instruments.For(instrument).Audio;
        currentAudioObject.SetActive(true);
    }

    /// <summary>Stops every audio player and deactivates the button's 13 audio objects.</summary>
    public void StopAllAudio() =>
        AllAudioSources = InstrumentAudio.StopAll(Runtime, CompareButtons.Played.Select(i => Instruments.For(i).Audio));

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!soundBtnPaly || InstrumentPlaying()) return;
        timeLeft -= DeltaTime;
        if (timeLeft >= 0) return;
        soundBtnPaly = false;
        currentAudioObject?.SetActive(false);
    }

    private bool InstrumentPlaying() =>
        Learn_TC?.GetComponent<LearnTC>() is { soundBtnPaly: true } || soundBtnImage?.GetComponent<CanvasPlayerInfo_soundBrnClick>() is { soundBtnPaly: true };
}
