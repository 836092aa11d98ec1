/*
 * Moves the camera toward the player's height, leaving X alone, and lays a charge shake over it.
 * The shake routines only work out _camShakeOffset and _camShakeRotZ; PlaceCamera puts them on the
 * camera and notes the offset in _appliedShake. CameraRest subtracts that note, so the follow
 * starts from a steady position.
 */
namespace DashGame.Managers;

// The camera follows the player's height, and trembles while a jump is being charged.
public sealed partial class GameManager
{
    // Where the two axes read the noise, well apart so that they do not move in step.
    private const float NoiseRow = 13.37f;
    private const float NoiseColumn = 42;

    public float cameraFollowLerp = 8;
    public bool shakeOnCharge = true;
    public float chargeShakeMaxAmp = 0.12f;

    /// <summary>In degrees.</summary>
    public float chargeShakeMaxRot = 1.2f;

    public float chargeShakeFreq = 24;
    public float chargeShakeFadeOut = 0.08f;

    private Vector2 _camShakeOffset;
    private float _camShakeRotZ;
    private Routine? _shakeCo;
    private float _shakeNoiseTime;

    /// <summary>The part of the camera's position that is shake. Left in, it would add up and carry the walls away.</summary>
    private Vector2 _appliedShake;

    private Vector2 CameraRest => camObject.Node.Position - _appliedShake;

    public Camera GetCam() => camObject;

    /// <summary>
    /// Covers a share of the gap each frame: with a lerp of 8, about 0.13 at 60 frames a second,
    /// and all of it from 0.125 s up, where the clamp prevents an overshoot.
    /// </summary>
    private void FollowPlayerWithCamera() =>
        PlaceCamera(Numbers.Lerp(CameraRest.Y, player.Position.Y, Numbers.Clamp01(cameraFollowLerp * Clock.Delta)));

    private void ReturnCameraToPlayer() => PlaceCamera(player.Position.Y);

    private void PlaceCamera(float height)
    {
        // CameraRest still needs the old _appliedShake here, so that is updated last.
        camObject.Node.Position = CameraRest with { Y = height } + _camShakeOffset;
        camObject.Node.Rotation = _camShakeRotZ;
        _appliedShake = _camShakeOffset;
    }

    private void StartChargeShake()
    {
        if (!shakeOnCharge)
            return;
        _shakeCo?.Stop();
        _shakeCo = StartRoutine(CoChargeShake());
    }

    private void StopChargeShake()
    {
        _shakeCo?.Stop();
        _shakeCo = StartRoutine(CoFadeOutShake());
    }

    private void ResetCameraShake()
    {
        _shakeCo?.Stop();
        _shakeCo = null;
        (_camShakeOffset, _camShakeRotZ, _shakeNoiseTime) = (Vector2.Zero, 0, 0);
        // Placing it at its own rest height takes the shake off at once.
        PlaceCamera(CameraRest.Y);
    }

    private Steps CoChargeShake()
    {
        _shakeNoiseTime = 0;
        // The charge flag must be set before this first runs, or the shake goes straight to its
        // fade-out.
        while (_isChargingJump)
        {
            _shakeNoiseTime += Clock.Delta * chargeShakeFreq;
            var noise = 2 * new Vector2(Noise.At(_shakeNoiseTime, NoiseRow), Noise.At(NoiseColumn, _shakeNoiseTime)) - Vector2.One;
            _camShakeOffset = noise * chargeShakeMaxAmp * ChargeProgress;
            _camShakeRotZ = noise.X * chargeShakeMaxRot * ChargeProgress;
            yield return Wait.NextFrame;
        }
        _shakeCo = StartRoutine(CoFadeOutShake());
    }

    private Steps CoFadeOutShake()
    {
        var (offset, roll) = (_camShakeOffset, _camShakeRotZ);
        // Scales the shake found at the start: with 0.08 s and frames of 0.02 s, the strength goes
        // 0.75, 0.5, 0.25, 0. A fade-out of 0 skips the loop and clears at once.
        for (var elapsed = 0f; elapsed < chargeShakeFadeOut;)
        {
            elapsed += Clock.Delta;
            var strength = 1 - elapsed / MathF.Max(0.0001f, chargeShakeFadeOut);
            (_camShakeOffset, _camShakeRotZ) = (offset * strength, roll * strength);
            yield return Wait.NextFrame;
        }
        (_camShakeOffset, _camShakeRotZ, _shakeCo) = (Vector2.Zero, 0, null);
    }
}
