using System.Collections.Generic;
using Character;
using Morwen;
using Platform;

namespace Kel.Model;

/// <summary>What a new player starts with, and whom they meet first.</summary>
public sealed class ProfilePreset
{
    public SceneObject tutorialOpponentNpc = null!;
    public SceneObject tutorialOpponentMonster = null!;
    public int tutorialOpponentMonsterPowerLevel;
    public int tutorialOpponentMonsterHealthLevel;
    public int tutorialOpponentMonsterSpeedLevel;
    public List<SceneObject> firstMonstersAsEgg = [];
    public bool male;

    // A negative index means no part in that slot.
    [Signed]
    public CharacterCustom.CharacterCustomModel maleDefaultModel;

    [Signed]
    public CharacterCustom.CharacterCustomModel femaleDefaultModel;

    public int firstCoin;
    public int firstGem;
}
