/*
 * Checks the parts of the main tuning asset that depend on other data: templates, monster ids,
 * stat levels and message formats. Run calls CheckTuning after the asset's own check and after the
 * type tables have given typeCount and topStatLevel. It goes through the profile preset, the test
 * opponent, the first win's reward, the message styles and the reward list, and throws at the
 * first mistake.
 */
using System;
using Morwen;
using Platform;
using Zorhaven;
using static Kel.Factory.Monsters;

namespace Kel;

public static partial class DataCheck
{
    private static void CheckTuning(int typeCount, int topStatLevel)
    {
        const string file = "Configs/Config";
        // The path is a prefix that mirrors the asset's layout, so that a message leads straight
        // to the field to edit.
        var preset = Config.ProfilePreset;
        var path = "staticModel.profilePreset.";
        RequireComponent<NpcController>(file, path + "tutorialOpponentNpc", preset.tutorialOpponentNpc);
        RequireMonster(file, path + "tutorialOpponentMonster", preset.tutorialOpponentMonster, typeCount);
        // An empty list passes; only the entries that are there must be monsters of a type below
        // typeCount.
        for (var i = 0; i < preset.firstMonstersAsEgg.Count; i++)
            RequireMonster(file, $"{path}firstMonstersAsEgg[{i}]", preset.firstMonstersAsEgg[i], typeCount);
        RequireStatLevel(
            file,
            path + "tutorialOpponentMonsterPowerLevel",
            preset.tutorialOpponentMonsterPowerLevel,
            topStatLevel
        );
        RequireStatLevel(
            file,
            path + "tutorialOpponentMonsterHealthLevel",
            preset.tutorialOpponentMonsterHealthLevel,
            topStatLevel
        );
        RequireStatLevel(
            file,
            path + "tutorialOpponentMonsterSpeedLevel",
            preset.tutorialOpponentMonsterSpeedLevel,
            topStatLevel
        );

        // This opponent is given by an id and not by a template, so RequireMonster does not fit
        // and the id is looked up instead.
        var test = Config.BattleState.testOpponentMonster;
        path = "staticModel.battleState.testOpponentMonster.";
        if (LoadMonsterTemplateById(test.id) is null)
            throw Mistake(file, path + "id", "the id of a monster, such as \"3_1\"", test.id);
        RequireStatLevel(file, path + "powerLevel", test.powerLevel, topStatLevel);
        RequireStatLevel(file, path + "healthLevel", test.healthLevel, topStatLevel);
        RequireStatLevel(file, path + "speedLevel", test.speedLevel, topStatLevel);

        var firstWin = Config.TutorialConfig.firstWinReward;
        for (var i = 0; i < firstWin.Count; i++)
            RequireComponent<ResourceItemBase>(
                file,
                $"staticModel.tutorialConfig.firstWinReward[{i}].item",
                firstWin[i].item
            );

        // Each is filled with the message at every show, so a broken one would fail at every hit.
        var messages = Config.MessageConfig;
        foreach (
            var (name, style) in new[]
            {
                (nameof(messages.monsterNormal), messages.monsterNormal),
                (nameof(messages.monsterLevelUp), messages.monsterLevelUp),
                (nameof(messages.monsterXpUp), messages.monsterXpUp),
                (nameof(messages.monsterDamage), messages.monsterDamage),
                (nameof(messages.monsterHeal), messages.monsterHeal),
            }
        )
        {
            try
            {
                // Only the attempt matters, so the filled text is thrown away. A style that is
                // left out is null, which skips the whole call and passes.
                _ = style?.format.Fill("");
            }
            catch (FormatException)
            {
                // The format can only have failed if there was a style to fill, so style is not
                // null here.
                throw Mistake(
                    file,
                    $"staticModel.messageConfig.{name}.format",
                    "a text with {0} where the message goes",
                    style!.format
                );
            }
        }

        var rewards = Config.Rewards.rewardList;
        for (var i = 0; i < rewards.Count; i++)
        {
            // The value is looked up as an id only when the reward is a monster; for other rewards
            // the test stops at IsMonster.
            if (rewards[i].model.IsMonster && LoadMonsterTemplateById(rewards[i].model.value) is null)
                throw Mistake(
                    file,
                    $"staticModel.reward.rewardList[{i}].model.value",
                    "the id of a monster",
                    rewards[i].model.value
                );
        }
    }
}
