using Microsoft.Extensions.Logging;
using Tutti.App.Ar;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>
/// The Learn screen's controller on the object "LearnTC": keeps the selected instrument, takes card codes
/// from the card recognition, opens a newly shown card's instrument and plays it 3 seconds later, and
/// returns the panel to the detail picture when the instrument's sound has ended.
/// </summary>
public sealed partial class LearnTC : Behaviour, ICardCodeReceiver, IWired
{
    /// <summary>Seconds between a card switch and the instrument's sound.</summary>
    public const float CardWaitSeconds = 3f;

    private LearnObjects Instruments => Objects ?? throw Wires.Missing(this, nameof(Objects));

    /// <inheritdoc />
    public void CheckWires() =>
        Wires.Of(this).Need(Objects).Need(PlayerClick).Need(soundBtnImage).Need(CanvasPlayerInfo_MoreInfoBG);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        Learn_scene_CanvasPlayerInfo_btns_array = Resources.LoadAll(LearnSheets.PanelButtons).ToList();
        TCNum = null;
        compareBtnIsClick = false;
    }

    /// <summary>A card was found: the selected instrument's card plays it, any other card opens its instrument.</summary>
    public void changeTCNUM(string? id)
    {
        TCNum = id;
        if (string.Equals(id, playerTCNum, StringComparison.Ordinal))
        {
            if (secCards) return;
            OnTC();
            ShowSoundReady();
            return;
        }

        Log.LogInformation("card switch to {Card}", id);
        StopAllAudio();
        soundBtnPaly = false;
        Instruments.HideAnimations();
        Instruments.HideCompareGroups();
        secCards = true;
        var card = LearnInstruments.ByCardCode(TCNum);
        if (card is null) Log.LogInformation("card {Card} names no instrument", TCNum);
        else
        {
            if (PlayerClick is not null) PlayerClick.playername = card.PressObject;
            Instruments.For(card).CompareGroup?.SetActive(true);
        }
        PlayerClick?.Tap();
        StartSequence(ExecuteAfterTime());
    }

    /// <summary>Plays the selected instrument's sound with its animation and playing picture.</summary>
    public void OnTC()
    {
        StopAllAudio();
        soundBtnPaly = true;
        Play(Selected());
    }

    /// <summary>The wait after a card switch: 3 seconds, then the instrument named at that moment plays.</summary>
    public IEnumerator<Wait?> ExecuteAfterTime()
    {
        yield return Wait.Seconds(CardWaitSeconds);
        soundBtnPaly = true;
        Play(Selected());
        ShowSoundReady();
    }

    /// <summary>Cancels every running timed sequence of the controller (a pending card wait).</summary>
    public void StopAllAfterTime() => StopAllSequences();

    /// <summary>Stops every audio player and deactivates the 24 instrument audio objects.</summary>
    public void StopAllAudio() => AllAudioSources = InstrumentAudio.StopAll(Runtime, Instruments.AudioObjects);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (compareBtnIsClick)
        {
            compareBtnIsClick = false;
            soundBtnPaly = false;
            secCards = false;
            ShowDetail();
        }
        if (playTC) changeTCNUM(TCNum);
        if (soundBtnPaly && !InstrumentAudio.IsPlaying(currentAudioObject))
        {
            soundBtnPaly = false;
            secCards = false;
            Instruments.HideAnimations();
            currentAudioObject?.SetActive(false);
            ShowDetail();
        }
    }

    private LearnInstrument? Selected()
    {
        var selected = LearnInstruments.ByPressObject(playerName);
        if (selected is null) Log.LogInformation("no instrument is named {Player}", playerName);
        return selected;
    }

    private void Play(LearnInstrument? instrument)
    {
        if (instrument is null) return;
        var objects = Instruments.For(instrument);
        Pictures.Show(CanvasPlayerInfo_MoreInfoBG, objects.Playing);
        objects.Animation.SetActive(true);
        currentAudioObject = objects.Audio;
        currentAudioObject.SetActive(true);
    }

    private void ShowDetail()
    {
        if (LearnInstruments.ByPressObject(playerName) is { } selected)
        {
            Pictures.Show(CanvasPlayerInfo_MoreInfoBG, Instruments.For(selected).Detail);
        }
    }

    private void ShowSoundReady()
    {
        Pictures.Show(soundBtnImage, Pictures.At(Learn_scene_CanvasPlayerInfo_btns_array, LearnSheets.SoundReadyPicture));
        soundBtnImageCollider = HitAreas.Switch(soundBtnImage, true);
    }
}
