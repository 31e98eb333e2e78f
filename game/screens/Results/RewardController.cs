/*
 * Advances the campaign reward by one win and plays the gain as a filling bar beside a rendered
 * monster. Setup comes first: it raises the stored percent and keeps the old and new values, which
 * ProcessPrize then hands to FillBar to animate. The preview consists of a holder with the monster
 * and a camera that draws into rewardRenderTexture; both live outside this panel, so
 * HideRewardPreview has to remove them.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Dravel.Core.CU;
using Kel;
using Kel.Model;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Shows the progress toward the next campaign reward, with a live preview of its monster.</summary>
public class RewardController : Base
{
    private const int FullPercent = 100;

    public SceneObject rewardReadyEffect = null!;
    public Image rewardImageIndicator = null!;
    public Label rewardProgressIndicator = null!;
    public float waitRewardProgressInterval = 0.05f;
    public RenderTexture rewardRenderTexture = null!;
    public SceneObject showOnReady = null!;
    public SceneObject showOnNotReady = null!;
    public Vector3 rewardObjPosition = new(500, 500.3f, 500);
    public Vector3 rewardObjRotation = new(-60, 0, 0);

    private SceneObject? rewardPreview;
    private SceneObject? previewHolder;
    private SceneObject? cameraPreview;
    private int previousCampaignRewardUnlockedPercent;
    private int newCampaignRewardUnlockedPercent;

    public bool RewardIsReady => newCampaignRewardUnlockedPercent >= FullPercent;
    public SceneObject? RewardPreview => rewardPreview;
    public bool CanShow => Rewards.PeekMonsterReward() is not null;

    public bool GotCampaignReward
    {
        get => Profile.GotCampaignReward;
        set => Profile.GotCampaignReward = value;
    }

    /// <summary>
    /// Neither the holder nor the camera is a child of this panel, so they would outlive it without
    /// this call.
    /// </summary>
    protected override void OnDestroy() => HideRewardPreview();

    /// <summary>
    /// Adds a step to the profile on each call, so it must run once per win.
    /// </summary>
    public void Setup()
    {
        previousCampaignRewardUnlockedPercent = Profile.CampaignRewardUnlockedPercent;
        ShowPercent(previousCampaignRewardUnlockedPercent);
        // Rounding up makes the bar fill in the planned number of wins. With RewardLevels at 3 the
        // step is 34, and three wins give 102, which passes 100; a step of 33 would stop at 99.
        // The cast keeps the division from dropping the fraction before CeilToInt sees it.
        Profile.CampaignRewardUnlockedPercent += Maths.CeilToInt((float)FullPercent / Config.Rewards.RewardLevels);
        newCampaignRewardUnlockedPercent = Profile.CampaignRewardUnlockedPercent;

        rewardReadyEffect.SetActive(false);
        SceneObject.SetActive(false);
        showOnReady.SetActive(RewardIsReady);
        showOnNotReady.SetActive(!RewardIsReady);
    }

    public void ProcessPrize()
    {
        this.Reveal();
        // With every reward owned, the last one stays on show.
        if ((Rewards.PeekMonsterReward() ?? Config.Rewards.rewardList.LastOrDefault()) is { } reward)
            SetupRewardPreview(reward.model);
        // The preview is built in any case, but the bar fills only while this flag is unset.
        // Setting it before the save keeps a repeated call from playing the gain again.
        if (GotCampaignReward)
            return;
        GotCampaignReward = true;
        StartRoutine(FillBar());
        Profile.Save();
    }

    public void SetupRewardPreview(CustomRewardModel reward)
    {
        // A reward that is not a monster returns before the clean-up, so a preview already on show
        // stays.
        if (!reward.IsMonster)
            return;
        HideRewardPreview();
        var world = Playground.Instance.Transform;
        var monster = Factory.Monsters.CreateMonsterAsReward(reward.value, world);
        rewardPreview = monster.SceneObject;

        previewHolder = Scene.Create("P");
        var holder = previewHolder.Transform;
        holder.Position = rewardObjPosition + monster.UiConfig.RewardPopupPositionOffset;
        holder.EulerAngles = rewardObjRotation + monster.UiConfig.RewardPopupRotationOffset;
        holder.LocalScale = monster.UiConfig.RewardPopupScale;
        monster.Transform.SetParent(holder, keepWorld: false);
        // With the monster at zero inside the holder, the holder alone sets its place, tilt and
        // size, made up of the shared values and the monster's own offsets.
        monster.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);

        cameraPreview = Scene.Create("reward_camera", world);
        cameraPreview.Transform.Position = Config.WinState.cameraPositionOnRewardPreiview;
        // The camera draws into the texture instead of the screen, and the clear background leaves
        // the area around the monster transparent.
        cameraPreview.Add(
            new Camera
            {
                Far = 10,
                Target = rewardRenderTexture,
                Background = CameraBackground.Solid,
                BackgroundColor = Color.Clear,
            }
        );
    }

    public void HideRewardPreview()
    {
        // The monster goes with its holder.
        previewHolder?.Destroy();
        cameraPreview?.Destroy();
        rewardPreview = previewHolder = cameraPreview = null;
    }

    /// <summary>The panel only shows progress; it pays nothing.</summary>
    public void ClaimReward(CustomRewardModel reward) { }

    /// <summary>
    /// Counts up one percent at a time from the value Setup already showed. Going from 34 to 68
    /// takes 34 steps, about 1.7 seconds at the default interval. The ready effect and the spin
    /// follow only when the new value has reached 100.
    /// </summary>
    private IEnumerator<Wait> FillBar()
    {
        for (
            var percent = previousCampaignRewardUnlockedPercent + 1;
            percent <= newCampaignRewardUnlockedPercent;
            percent++
        )
        {
            ShowPercent(percent);
            yield return Wait.Seconds(waitRewardProgressInterval);
        }
        if (!RewardIsReady)
            yield break;
        rewardReadyEffect.SetActive(true);
        rewardPreview?.Add(new CU_Transform_Rotate { Speed = new(0, 100, 0) });
    }

    private void ShowPercent(int percent)
    {
        rewardImageIndicator.FillAmount = (float)percent / FullPercent;
        rewardProgressIndicator.Text = "{0}%".Fill(percent);
    }
}
