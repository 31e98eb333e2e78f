/*
 * Holds the audio profiles that game events play, one field to an event and a list for ordinary
 * monster attacks. Callers reach them through Factory.Sounds, which returns the set held by the
 * factory's instance, so they share it and a replaced profile is seen by later readers. The fields
 * start with new profiles, so none is null at construction.
 */
using System.Collections.Generic;
using static OldAudioPlayer;

namespace Kel;

public partial class Factory
{
    /// <summary>The sound profile of every moment of the game.</summary>
    public class SoundEffects
    {
        public AudioPlayerProfile buttonClick = new();
        public AudioPlayerProfile homeStateOpen = new();
        public AudioPlayerProfile exploreStateOpen = new();
        public AudioPlayerProfile battleStateOpen = new();
        public AudioPlayerProfile battleStateClick = new();
        public AudioPlayerProfile bossCampBattleStateOpen = new();
        public AudioPlayerProfile bossCampBattleStateClick = new();
        public AudioPlayerProfile openBossCampDoor = new();
        public AudioPlayerProfile win = new();
        public AudioPlayerProfile lose = new();
        /// <summary>
        /// Starts empty, unlike the single profiles, so code that picks an attack sound must allow
        /// for there being none.
        /// </summary>
        public List<AudioPlayerProfile> monsterAttacks = [];
        /// <summary>
        /// A special attack has two profiles, this one and the hit, so its two moments can sound
        /// apart.
        /// </summary>
        public AudioPlayerProfile monsterSpecialAttackStart = new();
        public AudioPlayerProfile monsterSpecialAttackHit = new();
        public AudioPlayerProfile monsterSpawn = new();
        public AudioPlayerProfile monsterDeath = new();
        public AudioPlayerProfile monsterXpUp = new();
        public AudioPlayerProfile monsterLevelUp = new();
        /// <summary>
        /// Evolving is likewise split into a start and a finish.
        /// </summary>
        public AudioPlayerProfile monsterEvolveStart = new();
        public AudioPlayerProfile monsterEvolveDone = new();
        public AudioPlayerProfile monsterHeal = new();
        public AudioPlayerProfile monsterRescue = new();
        public AudioPlayerProfile monsterRevive = new();
        public AudioPlayerProfile resourceBoxOpen = new();
        public AudioPlayerProfile openBossCampGift = new();
        public AudioPlayerProfile selectProp = new();
        public AudioPlayerProfile magnetCatch = new();
        public AudioPlayerProfile battleWinReward = new();
        public AudioPlayerProfile npcLookAtPlayer = new();
        public AudioPlayerProfile playerDropItem = new();
        public AudioPlayerProfile playerGetItem = new();
        public AudioPlayerProfile playerByItem = new();
        public AudioPlayerProfile exploreMusic = new();
    }
}
