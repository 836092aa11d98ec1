namespace LanternRoad.Ui;

/// <summary>Fits its node's camera to show, on a narrower screen, the width that it would show on the reference screen.</summary>
public sealed class MainCameraScaler : Component
{
    private const float ReferenceAspect = 750f / 1334;

    public void Fit() => Node.Get<Camera>()?.Size *= MathF.Max(1, ReferenceAspect / Screen.Aspect);
}
