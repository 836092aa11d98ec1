namespace OrvGames.OrvDeck.Scripts.Characters;

// Operations that the fights never ask for, kept beside the ones that they do.
public abstract partial class CharacterBase
{
    /// <summary>Seconds that a move back to the place where the figure stood takes.</summary>
    public float returnDuration { get; set; } = 0.2f;

    /// <summary>The place that <see cref="ReturnToOriginalPosition"/> goes back to.</summary>
    public Vector2 originalPosition { get; set; }

    /// <summary>Puts a node and everything below it, hidden parts included, on a layer.</summary>
    public static void SetLayerRecursively(Node node, int layer) => node.SetLayerRecursively(layer);

    /// <summary>Turns the model the way its template faces.</summary>
    public void SetTargetRotation() => FaceRight();

    /// <summary>Turns the model away from the way its template faces.</summary>
    public void SetRevertRotation() => FaceLeft();

    /// <summary>Gives the kind's effect back to its pool and forgets it.</summary>
    public void RemoveFx(VFX_Type kind)
    {
        if (!vfxList.Remove(kind, out var effect))
            return;

        PrefabManager.Instance.KillPrefab(kind.ToString(), effect.Node);
    }

    /// <summary>Fades the picture frame by frame; the tweened twin is <see cref="FadeSpriteAlpha2"/>.</summary>
    public Steps FadeSpriteAlpha(float targetAlpha, float duration)
    {
        float start = Sprite.Alpha;
        for (float elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            Sprite.Alpha = Numbers.Lerp(start, targetAlpha, elapsed / duration);
            yield return Wait.NextFrame;
        }

        Sprite.Alpha = targetAlpha;
    }

    public void SetAttkStats(bool attacking) => isAttk = attacking;

    /// <summary>Whether the picture is a region of its sheet of another size.</summary>
    public static bool IsMultipleSprite(SpriteRenderer renderer) =>
        renderer.Sprite is { } picture && (picture.Region.Width != picture.Texture.Width || picture.Region.Height != picture.Texture.Height);

    public Tween ReturnToOriginalPosition() => Node.MoveTo(originalPosition, returnDuration);

    public void EnableTrailRenderer(bool enable)
    {
    }

    public void PlayHitEffect()
    {
    }
}
