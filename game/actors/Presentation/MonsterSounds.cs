/*
 * Ties sound playback to the events of the MonsterController that OnCreate requires. The intro and
 * damage profiles belong to this component and so can differ between monsters, while the other
 * sounds come from the shared Factory.Sounds. PlayDamage is not bound to an event in OnCreate and
 * sounds only when it is called.
 */
using Kel;
using Morwen;

namespace Zorhaven;

/// <summary>Plays a monster's sounds on its events.</summary>
public class MonsterSounds : Base
{
    public OldAudioPlayer.AudioPlayerProfile intro = new();
    public OldAudioPlayer.AudioPlayerProfile damage = new();

    public void PlayIntro() => OldAudioPlayer.Play(intro);

    public void PlayDamage() => OldAudioPlayer.Play(damage);

    protected override void OnCreate()
    {
        var monster = Require<MonsterController>();
        monster.OnIntroEffect += PlayIntro;
        // These lambdas capture nothing and read Factory.Sounds when the event fires, not when it
        // is subscribed.
        monster.OnEvolveStart += static () => OldAudioPlayer.Play(Factory.Sounds.monsterEvolveStart);
        monster.OnEvolveDone += static () => OldAudioPlayer.Play(Factory.Sounds.monsterEvolveDone);
        monster.OnLevelUp += static () => OldAudioPlayer.Play(Factory.Sounds.monsterLevelUp);
        monster.OnRescue += static () => OldAudioPlayer.Play(Factory.Sounds.monsterRescue);
        monster.OnRevive += static () => OldAudioPlayer.Play(Factory.Sounds.monsterRevive);
        monster.OnHeal += static () => OldAudioPlayer.Play(Factory.Sounds.monsterHeal);
        monster.OnAttack += static () => OldAudioPlayer.PlayRandom(Factory.Sounds.monsterAttacks);
        monster.OnSpecialAttack += static () => OldAudioPlayer.Play(Factory.Sounds.monsterSpecialAttackHit);
        monster.OnMagicAttack += static () => OldAudioPlayer.Play(Factory.Sounds.monsterSpecialAttackHit);
    }
}
