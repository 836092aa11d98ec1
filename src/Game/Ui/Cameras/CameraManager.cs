namespace LanternRoad.Ui;

/// <summary>Moves, follows with and shakes the travel camera. It never decides where the camera should go.</summary>
public sealed partial class CameraManager : PlacedService<CameraManager>
{
    private readonly List<Routine> _moves = [];
    private Vector2 _shakeOffset;

    /// <summary>Where the camera stands under a shake; none while it is still.</summary>
    private Vector2? _unshaken;

    /// <summary>The main camera, unless another is set.</summary>
    public Camera? virtualCamera
    {
        get => field.Exists() ? field : field = Camera.Main;
        set;
    }

    private bool HasCamera => virtualCamera != null;

    /// <summary>
    /// Where the camera stands when it is not shaking. Moves and shakes can thus overlap, and it always ends at home.
    /// </summary>
    private Vector2 Home
    {
        get => _unshaken ?? virtualCamera!.Node.Position;
        set
        {
            if (_unshaken.HasValue)
                _unshaken = value;
            virtualCamera!.Node.Position = value + _shakeOffset;
        }
    }

    public Vector2 GetCameraPosition() => HasCamera ? Home : Vector2.Zero;

    /// <summary>Ends the moves under way without their callbacks. Shakes, the target follow and others' routines go on.</summary>
    public void StopMoves()
    {
        _moves.ForEach(static move => move.Stop());
        _moves.Clear();
    }

    public void ShakeCamera(float duration, float magnitude) => StartRoutine(ShakeCameraRoutine(duration, magnitude));

    public Steps ShakeCameraRoutine(float duration, float magnitude)
    {
        try
        {
            for (var elapsed = 0f; elapsed < duration && HasCamera; elapsed += Clock.Delta)
            {
                SetShakeOffset(new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * magnitude);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            SetShakeOffset(Vector2.Zero);
        }
    }

    /// <summary>A shake that ends puts the camera back exactly at home.</summary>
    private void SetShakeOffset(Vector2 offset)
    {
        if (!HasCamera)
        {
            (_shakeOffset, _unshaken) = (Vector2.Zero, null);
            return;
        }

        var home = Home;
        _shakeOffset = offset;
        _unshaken = offset == Vector2.Zero ? null : home;
        virtualCamera!.Node.Position = home + offset;
    }

    private void StartMove(Steps move)
    {
        _moves.RemoveAll(static old => old.IsDone);
        var routine = CoroutineRunner.Run(move);
        _moves.Add(routine);
    }
}
