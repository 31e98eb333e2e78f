/*
 * Chooses and carries out what the soaking player sets out to do. RunAnErrand picks one act at
 * random and may have it broken off, while GetBackToABattle repeats a whole fight until one
 * succeeds or the attempts run out. Both act through Try, which turns a PlayFailure into a return
 * value as long as the game has logged no error. They share ReturnToTown as the way back from
 * screens, popups and battles.
 */
using System;
using System.Linq;
using System.Numerics;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

namespace Tools;

internal sealed partial class SoakRun
{
    private const float LongestErrand = 45;
    private const float LongestWayHome = 180;
    private const float LongestFade = 10;

    // An interstitial can come up between the aim and the click, so one miss proves nothing.
    private const int Attempts = 3;

    private void RunAnErrand()
    {
        (player.WalksByKeys, player.ClicksPerPress) = (dice.Value < 0.5f, dice.Pick([1, 1, 2, 3]));
        // Repeated entries are weights: of ten, three are battles and two tend a monster, so these
        // come up in 30 and 20 percent of the draws.
        var errand = dice.Pick<Action>([
            Battle,
            Battle,
            Battle,
            TendAnyMonster,
            TendAnyMonster,
            OpenABox,
            Shop,
            VisitAKiosk,
            () => player.OpenCustomizer(),
            () => player.Open<Popup_Pause>(),
        ]);
        // The deadline also covers the way to town, so a short draw can end the errand before it
        // has begun.
        interruptAt = player.Seconds + dice.Range(0, LongestErrand);
        // The result is ignored: an errand that gets stuck is noted, and the soak goes on.
        Try(() =>
        {
            ReturnToTown();
            errand();
        });
        interruptAt = double.MaxValue;
    }

    private void Battle()
    {
        // One time in ten the player sets out as they are, even if their monster is dead.
        if (dice.Value < 0.9f)
            GetAMonsterOnItsFeet();
        var mode = dice.Pick(Enum.GetValues<BattleMode>());
        // A mode without a trainer in the scene falls back to the campaign.
        player.Challenge(Sight.Trainers(mode).Count > 0 ? mode : BattleMode.Campaign);
        if (player.Fight(usesButtons: dice.Value < 0.8f))
            player.Claim(withAdvertisement: dice.Value < 0.5f);
        else if (dice.Value < 0.5f)
            player.Revive();
        else
            player.GiveUp();
    }

    private void TendAnyMonster()
    {
        var type = dice.Value < 0.5f && Sight.Monster is { } own ? own.Type : dice.Pick(Profile.Monsters).type;
        var monster = player.ChooseCard(type).SelectedMonster;
        // This test comes first because the later ones read members of a monster, which a type
        // still in its egg does not have.
        if (!monster.IsAlive())
            player.Hatch(type);
        else if (monster.IsDead)
            player.Rescue(pays: true);
        else if (monster.IsInEvolveLevel)
            player.Evolve(pays: true);
        else
            player.LevelUp(dice.Pick(Stat.All));
    }

    private void OpenABox()
    {
        var boxes = Scene.FindAll<ResourceBox>().Where(box => box.selectable.IsAlive() && box.CanOpen);
        // With no box to open the errand simply ends; otherwise the choice is among the three
        // nearest.
        if (boxes.OrderBy(Sight.DistanceTo).Take(3).ToList() is [_, ..] nearest)
            player.OpenBox(dice.Pick(nearest));
    }

    private void VisitAKiosk() =>
        player.WalkInto(
            dice.Pick(Scene.FindAll<Shop3DTrigger>(includeInactive: true)),
            () => GameManager.CurrentPopup is not null
        );

    private void Shop()
    {
        if (player.OpenShop().GetAllInChildren<UiPurchasablePack>() is [_, ..] packs)
            player.Buy(dice.Pick(packs));
    }

    /// <summary>The one errand that must succeed, from wherever the last fit has left the game.</summary>
    private void GetBackToABattle()
    {
        using var step = player.Step("get back to a battle");
        player.ClicksPerPress = 1;
        // The first two failures each count as a retry. The third counts as stuck and is thrown,
        // so the loop ends either there or with a fight played through.
        for (var attempt = 1; Try(FightOnce) is { } failure; attempt++, record.retries++)
        {
            if (attempt < Attempts)
                continue;
            record.stuck++;
            throw failure;
        }
        record.battles++;
    }

    private void FightOnce()
    {
        ReturnToTown();
        GetAMonsterOnItsFeet();
        player.Challenge();
        player.Fight();
        // Screens that are still fading would count as growth.
        player.WaitFor(
            () =>
            {
                // Repeated at each look, because something may still open during the fade; a
                // single GameState left means that the old screens are gone.
                ReturnToTown();
                return Scene.FindAll<GameState>().Count == 1;
            },
            LongestFade
        );
        CheckFailure.Unless(!Sight.StrayMonsters.Any(), () => $"{Sight.StrayMonsters.First()} has no trainer.");
        if (record.isLongLaunch)
            Note(growth.Sample());
    }

    private void GetAMonsterOnItsFeet()
    {
        // The pattern fails for a missing monster as well as for a dead one.
        if (Sight.Monster is { IsDead: false })
            return;
        // False sorts before true, so a living monster is preferred and a dead one is taken only
        // when none lives. Null means that there are only eggs.
        var hatched = Profile.Monsters.Where(monster => !monster.isEgg).MinBy(monster => monster.isDead);
        // The same ordering picks an egg that the player can afford, if there is one.
        if (hatched is null)
            player.Hatch(Profile.Monsters.MinBy(egg => !ScriptedPlayer.CanAfford(Prices.ToHatch(egg.type)))!.type);
        else if (player.ChooseCard(hatched.type).SelectedMonster is { IsDead: true })
            player.Rescue(pays: GameConditionsManager.IsTutorial_FirstRescue);
        ReturnToTown();
    }

    /// <summary>Finishes whatever battle is under way, and closes everything that lies over the town.</summary>
    private void ReturnToTown()
    {
        using var step = player.Step("return to town");
        // Each look takes at most one action and then answers false, so the wait ends only on a
        // look that finds the town with nothing left to close.
        player.Await(
            () =>
            {
                // A popup that does not take the back key falls to the next branch, which waits
                // for it to go away by itself.
                if (Sight.Card is not null || GameManager.CurrentPopup is not null && GameManager.TakesBackKey)
                    player.Tap(Key.Escape);
                else if (GameManager.CurrentPopup is not null)
                    return false;
                else if (WayOn() is { } point)
                    player.Click(point);
                else
                    return Sight.IsInTown && Sight.MoreCoinsOffer is null;
                // Gives the game time to respond before the next look decides again.
                player.Wait(player.ReactionTime);
                return false;
            },
            "the town",
            LongestWayHome
        );

        // The first control that can be aimed at wins, so the offer of more coins is dealt with
        // before the battle and win screens.
        static Vector2? WayOn() =>
            Sight.AimAt(Sight.MoreCoinsOffer?.lsoeIt)
            ?? Sight.AimAt(Sight.Screen<State_Battle>()?.startBattle)
            ?? Sight.AimAt(Sight.Screen<State_Win>()?.loseItButton)
            ?? Sight.AimAt(Sight.Screen<State_Win>()?.claimChestButton);
    }

    /// <summary>Gives the reason when the player could not go on; an error that the game logged is passed on.</summary>
    private PlayFailure? Try(Action action)
    {
        // A PlayFailure after a logged error passes the filter by, and a CheckFailure is not
        // caught here at all, so both reach the caller as exceptions.
        try
        {
            action();
        }
        catch (Interruption) { }
        catch (PlayFailure failure) when (player.ErrorCount == 0)
        {
            Note("gave up: " + failure.Message.ReplaceLineEndings(" | "));
            return failure;
        }
        // Success and interruption both end here, so an interrupted action does not count as a
        // failure.
        return null;
    }
}
