using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The panel's sound button: plays the instrument's sound with its animation and playing picture (from
/// the start again when pressed while it plays), cancels a pending card wait, and returns the panel to
/// the detail picture when the sound has ended.
/// </summary>
public sealed partial class CanvasPlayerInfo_soundBrnClick : Behaviour, IWired
{
    /// <summary>Object name of the panel picture.</summary>
    public const string PanelPictureName = "BGImage";

    private LearnObjects Instruments => Objects ?? throw Wires.Missing(this, nameof(Objects));

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(Objects).Need(Learn_TC).Need(CanvasPlayerInfo_MoreInfoBG);

    /// <inheritdoc />
    protected override void OnEnabled() => StopAllAudio();

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        Log.LogInformation("sound button for {Player}", playerName);
        StopAllAudio();
        soundBtnPaly = true;
        if (Learn_TC?.GetComponent<LearnTC>() is { } controller)
        {
            controller.StopAllAfterTime();
            controller.secCards = false;
        }
        var instrument = LearnInstruments.ByPressObject(playerName);
        if (instrument is null)
        {
            Log.LogInformation("no instrument is named {Player}", playerName);
            return;
        }
        var objects = Instruments.For(instrument);
        currentAudioObject = objects.Audio;
        Pictures.Show(CanvasPlayerInfo_MoreInfoBG, objects.Playing);
        objects.Animation.SetActive(true);
        currentAudioObject.SetActive(true);
    }

    /// <summary>Stops every audio player and deactivates the 24 instrument audio objects.</summary>
    public void StopAllAudio() => AllAudioSources = InstrumentAudio.StopAll(Runtime, Instruments.AudioObjects);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!soundBtnPaly || InstrumentAudio.IsPlaying(currentAudioObject)) return;
        soundBtnPaly = false;
        Instruments.HideAnimations();
        currentAudioObject?.SetActive(false);
        if (LearnInstruments.ByPressObject(playerName) is { } instrument)
        {
            Pictures.Show(CanvasPlayerInfo_MoreInfoBG, Instruments.For(instrument).Detail);
        }
    }
}
