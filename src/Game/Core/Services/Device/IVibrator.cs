namespace LanternRoad.Core.Services;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Initialize();

    void Vibrate(long milliseconds);

    /// <summary>Milliseconds of pause and vibration in turn, repeated from an index until <see cref="Cancel"/>.</summary>
    void Vibrate(IReadOnlyList<long> pattern, int repeatFrom);

    void Play(HapticEffect effect);

    void Cancel();
}

/// <summary>The predefined effects: five strengths of impact, a soft tap and a refusal.</summary>
public enum HapticEffect { Heavy, Medium, Light, Rigid, Soft, Peek, Nope }
