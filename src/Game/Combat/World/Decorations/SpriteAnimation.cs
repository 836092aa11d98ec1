/*
 * Offers two calls for animation events, one taking the number of a clip and one the name of a
 * trigger, and each does nothing while its channel or animator is unset.
 */
namespace LanternRoad.Combat.World;

/// <summary>Lets a decoration's animation events play a sound or set off another animation.</summary>
public sealed class SpriteAnimation : Component
{
    public bool self_target;
    public SpriteRenderer? sprite_target;
    public Sprite[] sprite_ani = [];
    public float time;
    public float waitTime;
    public Animator? ani;
    public float delayTime;
    public int reset_count;
    public SoundChannel? audioSource;
    public SoundClip[] audioClipKnock = [];

    /// <summary>
    /// With a channel set, the number must lie within audioClipKnock or the call throws.
    /// </summary>
    public void soundeffect(int clip) => audioSource?.PlayOnce(audioClipKnock[clip]);

    public void Aniwa(string trigger) => ani?.SetTrigger(trigger);

    protected override void OnStart()
    {
        // Without frames the component turns itself off, though both calls above still work.
        if (sprite_ani.Length == 0)
            Enabled = false;
        if (self_target)
            sprite_target = Node.Get<SpriteRenderer>();
    }
}
