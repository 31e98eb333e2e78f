using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The operations behind the buttons of the developers' test panel.</summary>
public class TestController : Component
{
    protected override void OnStart() => SceneObject.SetActive(Config.Console.isTest);

    [Console("test", "test", "Toggle test state.")]
    public static void TEST_TOGGLE()
    {
        // The switch is not saved, so a panel that read it only at its start would never show.
        Config.Console.isTest ^= true;
        Scene.Find<TestController>(includeInactive: true)?.SceneObject.SetActive(Config.Console.isTest);
    }

    public void Test_Gameplay_FirstPerson() => Config.Gameplay.exploreCameraMode = CameraMode.FirstPerson;

    public void Test_Gameplay_ThirdPerson() => Config.Gameplay.exploreCameraMode = CameraMode.ThirdPerson;

    public void Test_Ad_EnableRewarded() => Config.AdConfig.RewardedEnable = true;

    public void Test_Ad_DisableRewarded() => Config.AdConfig.RewardedEnable = false;

    public void Test_Ad_EnableInterstitial() => Config.AdConfig.interstitialEnable_Default = true;

    public void Test_Ad_DisableInterstitial() => Config.AdConfig.interstitialEnable_Default = false;

    public void Test_Battle_CreateOpponent() => Playground.Environment.ExploreSection.CreateTestOpponent();

    public void Test_Battle_StateWin()
    {
        // The win screen pays out for the last battle, and a chest's own box opens only once.
        if (PlayInfo.battleInfo.RewardPoint is null || PlayInfo.battleInfo.IsChest)
            Log.Warning("The win screen needs a trainer battle to have been fought in this run.");
        else if (GameManager.CurrentPopup is not State_Win)
            GameManager.OpenPopup<State_Win>()?.Setup(null);
    }

    public void Test_Resource_GetCoin()
    {
        Profile.EarnCoins(1000, "Test", "");
        UiCoinsPresenter.Add(Transform, 1000);
    }

    public void Test_Resource_GetGem()
    {
        Profile.EarnGems(100, "Test", "");
        UiGemsPresenter.Add(Transform, 100);
    }

    /// <summary>Not held back by <c>CanShow</c>: eggs count as owned, and a new profile has one of every type.</summary>
    public void Test_Reward_Show()
    {
        if (UiController.GetUiElementByType<RewardController>(includeInactive: true) is not { } panel)
            return;
        panel.Setup();
        panel.ProcessPrize();
    }
}
