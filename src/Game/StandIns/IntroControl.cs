namespace LanternRoad.Collection.Story;

public partial class IntroControl : Component
{
    /// <summary>Builds the intro's part of the main scene, hidden.</summary>
    public static IntroControl Build(Node scene) => scene.AddChild("Intro").Add<IntroControl>();
}
