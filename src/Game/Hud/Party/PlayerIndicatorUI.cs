namespace LanternRoad.Hud;

/// <summary>A hero's seat in the HUD: a portrait that flinches and greys, over its health and mana.</summary>
public sealed partial class PlayerIndicatorUI : HeroStatusView
{
    private const string LiveState = "live";
    private const string DeathFlag = "death";
    private const string HitTrigger = "hit";

    /// <summary>The health that the indicator was last told.</summary>
    private float currentHPValue;

    private bool _showsDetails;

    // Kept for looks that this seat does not have: a moving frame, a figure of the health, a mana count and a buff mark.
    private readonly Animator indicatormoveAnimator = new();
    private readonly Label hpValueText = new();

    public float currentMPValue { get; set; }
    public ElementType element { get; set; }
    public bool isbuff { get; set; }

    /// <summary>Changes the slot's hero. The first one handed over stays.</summary>
    public Action<int>? onChange { get; private set; }

    /// <param name="id">A party slot, not a hero.</param>
    public void SetPlayerIndicator(int id, Action<int>? onChange)
    {
        this.onChange ??= onChange;
        if (BindSlot(id))
        {
            changePlayerBtn.Node.SetActive(true);
            indicatorAnimator.SetBool(DeathFlag, playerStats!.Health < 1);
        }

        ShowProgressUI(_showsDetails);
    }

    public override void ActiveUI(bool active, bool show)
    {
        base.ActiveUI(active, show);
        if (show)
            Node.SiblingIndex = 0;
    }

    /// <summary>Shows the card with the hero's figures; an empty slot has none.</summary>
    public void ShowProgressUI(bool b)
    {
        _showsDetails = b;
        progressUI.SetActive(b && playerID > 0);
    }

    public void SetHilightPlayerIndicator(bool active) => hilightObject.SetActive(active);

    public bool IsIndicator(int id) => id == playerID;

    protected override void OnEnable()
    {
        base.OnEnable();
        indicatorAnimator.SetBool(DeathFlag, playerStats?.Health < 1);
    }

    protected override void OnPlayerStatChanged(AttrType type, int newValue)
    {
        base.OnPlayerStatChanged(type, newValue);
        if (playerID > 0)
            UIManager.Instance.mainUI.UpdatePlayerInfo(playerID);
    }

    protected override void OnHealthChanged(int newValue) => HandleHealthAnimation(newValue);

    private void HandleHealthAnimation(int newValue)
    {
        SetAnimatorState(newValue < 1 ? DeathFlag : newValue < Numbers.RoundToInt(currentHPValue) ? HitTrigger : LiveState);
        currentHPValue = newValue;
    }

    private void SetAnimatorState(string state)
    {
        indicatorAnimator.SetBool(DeathFlag, state == DeathFlag);
        if (state == HitTrigger)
            indicatorAnimator.SetTrigger(HitTrigger);
    }
}
