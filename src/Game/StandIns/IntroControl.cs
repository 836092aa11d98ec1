namespace LanternRoad.Collection.Story;

public partial class IntroControl : Component
{
    public static IntroControl Instance => CombatManager.Instance.introControl;
    public void StartIntro(Action finishcb) => After(1, finishcb);
    public void Active(bool active) => Node.SetActive(active);

    /// <summary>Builds the intro's part of the main scene, hidden.</summary>
    public static IntroControl Build(Node scene) => scene.AddChild("Intro").Add<IntroControl>();
}
