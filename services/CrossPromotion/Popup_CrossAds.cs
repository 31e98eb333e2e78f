/*
 * Shows one cached promotion video and answers its caller through onClose. Setup wires the player
 * and the buttons and starts playback; OnPrepared then starts the clock and puts the picture on
 * screen. Back decides whether the player may leave and whether the video counts as watched, and
 * Close delivers the answer. The ad banner is hidden meanwhile and gets its earlier state back in
 * OnDisable.
 */
using System;
using System.Collections.Generic;
using Morwen;
using Platform;

namespace Infrastructure.CrossAd;

/// <summary>Plays a promotion video, which cannot be closed during its first seconds.</summary>
public sealed class Popup_CrossAds : GameState
{
    private const float UnskippableSeconds = 5;

    public Button closeButton = null!;
    public VideoPlayer videoPlayer = null!;
    public Image viewport = null!;
    public Material targetMaterial = null!;
    public Button installButton = null!;

    private bool prepared;
    private double videoLenght;
    private float startTime;
    private Action<bool, bool>? onClose;
    private bool bannerState = true;

    public Popup_CrossAds Setup(Model.Item item, string filename, Action<bool, bool>? onClose)
    {
        this.onClose = onClose;
        installButton.Clicked.AddListener(() =>
        {
            Analytics.Ad.Cross.Clicked(item.EventName, Analytics.Provider.Default);
            CrossAds.Clicked(item);
        });

        // Both handlers are attached before Play, so that neither outcome can be missed. A failure
        // closes the popup at once, without the minimum time.
        videoPlayer.Prepared += () => OnPrepared(item);
        videoPlayer.Failed += () => Close(displayed: false, rewarded: false);
        videoPlayer.Url = filename;
        Ad.Banner = false;
        Log.Info(CrossAds.logName + "Try to play cross video from " + videoPlayer.Url);
        videoPlayer.Play();
        return this;
    }

    public override void Back()
    {
        // Time counts from the moment the video was prepared, not from the opening of the popup.
        // With a video of 15 seconds, leaving after 3 is ignored, after 9 answers displayed
        // without a reward, and after 16 answers both.
        var watched = Clock.UnscaledTime - startTime;
        if (prepared && watched >= UnskippableSeconds)
            Close(displayed: true, rewarded: videoLenght <= watched);
    }

    /// <summary>
    /// This must read the banner before Setup turns it off, or OnDisable would restore the hidden
    /// state.
    /// </summary>
    protected override void OnEnable() => bannerState = Ad.Banner;

    protected override void OnDisable() => Ad.Banner = bannerState;

    protected override void OnStart() => StartRoutine(RevealCloseButton());

    private IEnumerator<Wait> RevealCloseButton()
    {
        closeButton.Clicked.AddListener(Back);
        closeButton.SceneObject.SetActive(false);
        yield return Wait.UnscaledSeconds(UnskippableSeconds);
        closeButton.SceneObject.SetActive(true);
    }

    private void OnPrepared(Model.Item item)
    {
        Log.Info(CrossAds.logName + "Cross Video Prepare Completed " + item.name);
        prepared = true;
        videoLenght = videoPlayer.Length;
        startTime = Clock.UnscaledTime;

        targetMaterial.Texture = videoPlayer.Texture;
        viewport.Sprite = null;
        viewport.Color = Color.White;
        viewport.Material = targetMaterial;
        Analytics.Ad.Cross.Show(item.EventName, Analytics.Provider.Default);
    }

    private void Close(bool displayed, bool rewarded)
    {
        // The button still takes clicks while the popup fades out; only the first one answers.
        var answer = onClose;
        onClose = null;
        // The base version does the closing; this class's own Back would apply the time limit
        // again and call Close in a circle.
        base.Back();
        answer?.Invoke(displayed, rewarded);
    }
}
