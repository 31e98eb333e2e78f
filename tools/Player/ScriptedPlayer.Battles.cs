using System;
using System.Numerics;
using Kel;
using Platform;
using Zorhaven;

namespace Tools;

public sealed partial class ScriptedPlayer
{
    private const float LongestFight = 120;
    private const float HealBelow = 0.8f;

    // The town opens the monster tab by itself within this time, after a defeat and once in each run.
    private const float MonsterTabDelay = 1.7f;

    /// <summary>Seconds from the start button to the first fall, in the latest fight.</summary>
    public float FightDuration { get; private set; }

    /// <summary>Challenges, fights, and claims the reward or gives up, taking no advertisement; true for a win.</summary>
    public bool Battle(BattleMode mode = BattleMode.Campaign, Func<NpcController, bool>? suits = null)
    {
        Challenge(mode, suits);
        var won = Fight();
        if (won)
            Claim();
        else
            GiveUp();
        return won;
    }

    /// <summary>Finds the nearest trainer who suits, and plays until the battle screen waits for its start button.</summary>
    public void Challenge(BattleMode mode = BattleMode.Campaign, Func<NpcController, bool>? suits = null)
    {
        using var step = Step($"challenge a {mode} trainer");
        Await(
            () =>
            {
                Click(Meet(mode, suits), ClicksPerPress);
                return GameLogic.BattleIsUnderWay;
            },
            "the challenge to be taken",
            LongestWalk
        );
        Await(Sight.Screen<State_Battle>, "the battle screen");
    }

    /// <summary>Walks up to the nearest trainer who suits until the battle button offers them; gives the point to click.</summary>
    public Vector2 Meet(BattleMode mode = BattleMode.Campaign, Func<NpcController, bool>? suits = null)
    {
        ClearTheView();
        var button = Sight.Screen<State_Explore>()!.battleButton.mainButton;
        // Trainers are replaced now and then, as the camp's are when its threshold is crossed.
        for (var deadline = Seconds + LongestWalk; Seconds < deadline; )
        {
            var trainer = Await(() => Sight.Trainers(mode).Find(npc => suits?.Invoke(npc) ?? true), "a trainer");
            Approach(trainer, () => !trainer.IsAlive() || IsInSight(trainer));
            Wait(ReactionTime);
            if (WaitFor(() => !IsInSight(trainer) || Sight.CanPress(button), 2) && IsInSight(trainer))
                return Sight.AimAt(button)!.Value;
        }
        throw Failure("The battle button never offered a trainer.");
    }

    /// <summary>Starts the fight, or goes on with it after a revive, until one side falls; true for a win.</summary>
    public bool Fight(bool usesButtons = true)
    {
        using var step = Step("fight");
        var battle = Await(Sight.Screen<State_Battle>, "the battle screen");
        if (battle.startBattle.IsRunning)
            Press(battle.startBattle);
        var actions = usesButtons ? battle.GetAllInChildren<UiBattleButton>(includeInactive: true) : [];
        var (began, nextPress) = (Seconds, Seconds);
        Await(
            () =>
            {
                if (Seconds >= nextPress && actions.Find(IsWorthPressing) is { } action)
                {
                    Click(Sight.AimAt(action.mainButton)!.Value, ClicksPerPress);
                    nextPress = Seconds + ReactionTime;
                }
                return battle.BattleIsFinished || battle.IsInPrelose;
            },
            "a monster to fall",
            LongestFight
        );
        FightDuration = (float)(Seconds - began);
        return PlayInfo.battleInfo.IsWinner == true;
    }

    /// <summary>Opens the reward chest and plays until the town is back.</summary>
    public void Claim(bool withAdvertisement = false)
    {
        using var step = Step("claim the reward");
        var win = Await(Sight.Screen<State_Win>, "the win screen");
        Press(win.claimChestButton);
        if (win.chestRewardPanel.SceneObject.IsActive)
            Press(withAdvertisement ? win.adButton.button : win.loseItButton);
        if (withAdvertisement)
            WatchAdvertisement();
        AwaitTown();
    }

    public void Revive()
    {
        using var step = Step("revive");
        Press(Await(() => Sight.Popup<Popup_Prelose>(), "the offer to revive").adButton.button);
        WatchAdvertisement();
        Await(() => Sight.Monster is { IsDead: false }, "the monster to get up");
    }

    /// <summary>Declines the revive; the player ends up in the monster tab, which the town opens after a defeat.</summary>
    public void GiveUp()
    {
        using var step = Step("give up");
        Press(Await(() => Sight.Popup<Popup_Prelose>(), "the offer to revive").nothankButton);
        AwaitTown();
    }

    /// <summary>Plays until the town is back and has opened the monster tab, if it is going to.</summary>
    public void AwaitTown()
    {
        Await(() => Sight.IsInTown, "the town", 3 * UsualPatience);
        WaitFor(() => Sight.Popup<Popup_Main>() is not null, MonsterTabDelay);
    }

    private static bool IsInSight(NpcController trainer) => Sight.Avatar.GetSelectedItem<NpcController>() == trainer;

    private static bool IsWorthPressing(UiBattleButton action) =>
        action.Interactable
        && (action is not UiButton_Battle_Heal || Sight.Monster!.HealthLeft < HealBelow * Sight.Monster.MaxHealth)
        && Sight.CanPress(action.mainButton);
}
