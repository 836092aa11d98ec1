namespace LanternRoad.Ui;

/// <summary>The game's button: it takes over a plain button's click, adds the click sound, and dresses its parts.</summary>
public sealed partial class UIButton(Button button) : Component
{
    public delegate void OnButtonClickDelegate();

    /// <summary>Invoking this from code runs the listeners without the sound.</summary>
    public OnButtonClickDelegate? onButtonClickEvent;

    public Button Button => button;

    // The kit fills the parts that a kind of button has; the others stay absent.
    public Image ButtonIcon { get; set; } = null!;
    public Image ButtonIcon2 { get; set; } = null!;
    public Label ButtonText { get; set; } = null!;
    public Label ButtonText_Sub { get; set; } = null!;

    /// <summary>The images that tints and the grey look apply to.</summary>
    public List<Image> ButtonColors { get; } = [];

    public Animator? Animator => Node.Get<Animator>();

    /// <summary>The mark on the button's corner; a hidden red one unless the layout gave another.</summary>
    public Node InfoObj { get => field ??= Node.AddChild(Kit.Notify().Hidden()); set; }

    /// <summary>The overlay for a button that the tutorial has not opened yet; hidden at first.</summary>
    public LockUI InfTutooObj { get => field ??= Node.AddChild(Kit.Lock(out _).Hidden()).Get<LockUI>()!; set; }

    /// <summary>A number that tells the buttons of a set apart, such as a language's code.</summary>
    public int Value { get; set; }

    public void AddListener(OnButtonClickDelegate listener) => onButtonClickEvent += listener;

    public void RemoveAllListeners() => onButtonClickEvent = null;

    /// <summary>Makes this the only listener.</summary>
    public void SetListener(OnButtonClickDelegate listener) => onButtonClickEvent = listener;

    /// <summary>Lets the button take clicks, or greys it and stops them.</summary>
    public void SetUsable(bool usable)
    {
        button.Interactable = usable;
        SetEnableButton(usable);
    }

    public void RunButtonClickEffect()
    {
    }

    protected override void OnAttach()
    {
        button.RemoveAllListeners();
        button.AddListener(Click);
    }

    private void Click()
    {
        if (!Enabled)
            return;
        onButtonClickEvent?.Invoke();
        AudioManager.Instance?.PlaySFX(Sounds.Click);
    }
}
