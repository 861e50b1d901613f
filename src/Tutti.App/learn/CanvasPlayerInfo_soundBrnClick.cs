using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The panel's sound button: plays the instrument's sound with its animation and playing picture (from
/// the start again when pressed while it plays), cancels a pending card wait, and returns the panel to
/// the detail picture when the sound has ended.
/// </summary>
public sealed partial class CanvasPlayerInfo_soundBrnClick : Behaviour
{
    /// <summary>Object name of the panel picture.</summary>
    public const string PanelPictureName = "BGImage";

    /// <inheritdoc />
    protected override void OnCreated()
    {
        DetailSheets.Load(this, Resources, LearnSheets.DetailPath, "_off", i => i.DetailPictureField);
        DetailSheets.Load(this, Resources, LearnSheets.PlayingPath, "", i => i.PictureField);
        CanvasPlayerInfo_MoreInfoBG = Runtime.Find(PanelPictureName);
    }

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
        currentAudioObject = NamedFields.Get<SceneObject>(this, instrument.AudioObject);
        Pictures.Show(CanvasPlayerInfo_MoreInfoBG, NamedFields.Get<Picture>(this, instrument.PictureField));
        NamedFields.Get<SceneObject>(this, instrument.SoundButtonAnimation)?.SetActive(true);
        currentAudioObject?.SetActive(true);
    }

    /// <summary>Stops every audio player and deactivates the 24 instrument audio objects.</summary>
    public void StopAllAudio() => AllAudioSources = InstrumentAudio.StopAll(Runtime, InstrumentAudio.AudioObjects(this));

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (!soundBtnPaly || InstrumentAudio.IsPlaying(currentAudioObject)) return;
        soundBtnPaly = false;
        InstrumentAudio.HideAnimations(this, i => i.SoundButtonAnimation);
        currentAudioObject?.SetActive(false);
        if (LearnInstruments.ByPressObject(playerName) is { } instrument)
        {
            Pictures.Show(CanvasPlayerInfo_MoreInfoBG, NamedFields.Get<Picture>(this, instrument.DetailPictureField));
        }
    }
}
