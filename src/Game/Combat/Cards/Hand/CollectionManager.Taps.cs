namespace OrvGames.OrvDeck.Scripts.Managers;

// A tap on an enemy aims at it; a tap on a hero makes it hop.
public sealed partial class CollectionManager
{
    private readonly List<Collider> _underFinger = [];

    protected override void OnUpdate()
    {
        if (Touches.First is { Phase: TouchPhase.Began } touch)
            CheckTouch(touch.Position);
    }

    private void CheckTouch(Vector2 canvasPoint)
    {
        if (Camera.Main is not { } camera)
            return;

        PhysicsWorld.Current.AllAtPoint(camera.CanvasToWorld(canvasPoint), _underFinger, RoadColliders.Layer);
        var nearest = _underFinger.Select(collider => collider.Node.GetAbove<CharacterBase>())
            .Where(combatant => combatant is { CanAct: true })
            .MinBy(combatant => combatant!.Node.Position.Y);
        if (nearest != null)
            OnCharacterTouched(nearest);
    }

    private void OnCharacterTouched(CharacterBase combatant)
    {
        if (combatant.CharacterType == CharacterType.Enemy)
            HandController.SetTargetBase(combatant);
        else if (combatant.CharacterType == CharacterType.Ally)
            combatant.PlayAnimation("Touched", () => { }, false, null, null);

        // The same tap is the combatant's own click.
        combatant.HandleCharacterSelected();
    }
}
