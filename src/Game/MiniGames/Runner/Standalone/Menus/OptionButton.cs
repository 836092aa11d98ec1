namespace LanternRoad.MiniGames.Runner;

/// <summary>Switches a preference between 0 and 1, and shows which it is through its animator.</summary>
public sealed class OptionButton(Animator animator, string optionToToggle, bool defaultValue) : Component
{
    public void Toggle()
    {
        animator.SetTrigger("toggle");
        Prefs.SetInt(optionToToggle, Prefs.GetInt(optionToToggle) == 0 ? 1 : 0);
    }

    protected override void OnEnable()
    {
        var value = Prefs.GetInt(optionToToggle, defaultValue ? 1 : 0);
        animator.Play(value == 1 ? "Activated" : "Deactivated");
        Prefs.SetInt(optionToToggle, value);
    }
}
