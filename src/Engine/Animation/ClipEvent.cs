namespace LanternRoad.Engine.Animation;

/// <summary>A named moment of a clip, <paramref name="Time"/> seconds in, with a text or a number for whoever hears it.</summary>
public readonly record struct ClipEvent(float Time, string Name, string Text = "", float Number = 0);

/// <summary>A component that hears the clip events of the animator on its own node.</summary>
public interface IClipListener
{
    void OnClipEvent(ClipEvent clipEvent);
}
