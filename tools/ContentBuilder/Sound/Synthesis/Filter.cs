/*
 * Splits a signal into low, band and high parts, one sample at a time; Tune sets the coefficients
 * and leaves the running state alone, so it can be called between samples.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off is swept.</summary>
public struct Filter
{
    private float _slope, _damping, _scale;
    private float _bandState, _lowState;

    public void Tune(float hertz, float resonance)
    {
        // The upper clamp keeps the tangent below its pole at half the sample rate.
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / Samples.Rate, 0.0003f, 0.48f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = _scale * (_bandState + _slope * (input - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band * _damping, input - _damping * band - low);
    }
}
