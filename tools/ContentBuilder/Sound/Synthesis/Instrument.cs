namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Layers that sound together, their pitches being multiples of the note played.</summary>
public sealed class Instrument(IReadOnlyList<Layer> layers)
{
    public float[] Play(float hertz, float heldSeconds, Random random)
    {
        float[] samples = [];
        foreach (var layer in layers)
            Samples.Mix(ref samples, layer.Render(hertz, heldSeconds, random), 0, 1);
        return samples;
    }
}
