/*
 * Finds monster templates by id and clones them into the scene. A lookup tries the cache, then the
 * resource entries, and the creation methods all go through CreateMonster, which hides the clone.
 * The reward and home variants then apply their own setup, and DestroyMonster hides a monster
 * before removing it.
 */
using System;
using System.Collections.Generic;
using Halcen;
using Morwen;
using Platform;
using Zorhaven;

namespace Kel;

public partial class Factory
{
    /// <summary>Creates monsters by id, hidden, so that their owner pops them in when ready.</summary>
    public static partial class Monsters
    {
        /// <summary>
        /// Holds templates by id, not spawned monsters. Only a found template is stored, so an
        /// unknown id is searched for again at each request.
        /// </summary>
        private static readonly Dictionary<string, MonsterController> MonsterPool = [];

        public static List<ResourceFiles.File> MonsterResourceFiles => ResourceFiles.FindAll("Monsters/", false);

        /// <summary>
        /// Gives null for a null, empty or unknown id; callers that cannot go on without a template
        /// must test for it.
        /// </summary>
        public static MonsterController? LoadMonsterTemplateById(string? id)
        {
            if (string.IsNullOrEmpty(id))
                return null;
            if (MonsterPool.TryGetValue(id, out var cached))
                return cached;

            var file = MonsterResourceFiles.Find(entry => MonsterFileInfo.ParseFromFile(entry).Id == id);
            return file == null ? null : MonsterPool[id] = Assets.Require<MonsterController>(file.path);
        }

        /// <summary>Copies a monster for its next spawn by id; see <see cref="Scene.CopyAhead"/>.</summary>
        public static void CopyAhead(string id)
        {
            if (LoadMonsterTemplateById(id) is { } template)
                Scene.CopyAhead(template);
        }

        public static MonsterController CreateMonster(string id, Transform? parent)
        {
            var template =
                LoadMonsterTemplateById(id)
                ?? throw new ArgumentException($"No monster has the id '{id}'.", nameof(id));
            // Without a parent the clone goes under the playground. It also takes the parent's
            // rotation.
            var monster = CloneFacingWith(template, parent ?? Playground.Instance.Transform);
            ScaleShowHideEffect.HideImmediateObj(monster.Transform);
            return monster;
        }

        public static MonsterController CreateMonsterAsGameplayById(string id)
        {
            var monster = CreateMonster(id, null);
            ScaleShowHideEffect.HideImmediateObj(monster.Transform);
            return monster;
        }

        public static MonsterController CreateMonsterAsReward(string id, Transform? parent) =>
            CreateMonster(id, parent).SetupAsReward();

        /// <summary>The id comes from the saved record, which may name a monster this build lacks: then null.</summary>
        public static MonsterController? CreateMonsterAsHomeStageById(string id, Transform? parent = null)
        {
            // Tested first because CreateMonster throws on an unknown id. The second lookup inside
            // it is then answered from the cache.
            if (LoadMonsterTemplateById(id) != null)
                return CreateMonster(id, parent).State_Preview();

            Log.Warning($"The saved monster '{id}' has no template; its record is kept but it is not shown.");
            return null;
        }

        public static void DestroyMonster(MonsterController monster, float destroyDelay)
        {
            // Hiding starts before the delayed destruction, so the delay decides how long the
            // monster's object outlives this call.
            ScaleShowHideEffect.HideObj(monster.Transform);
            monster.SceneObject.Destroy(destroyDelay);
        }
    }
}
