namespace LanternRoad.Ui;

/// <summary>The game's button: it takes over a plain button's click, adds the click sound, and dresses its parts.</summary>
public sealed partial class UIButton(Button button) : Component
{
    public delegate void OnButtonClickDelegate();

    /// <summary>Invoking this from code runs the listeners without the sound.</summary>
    public OnButtonClickDelegate? onButtonClickEvent;

    // The kit fills the parts that a kind of button has; the others stay absent.
    private Image buttonIcon = null!;
    private Image buttonIcon2 = null!;
    private Label buttonText = null!;
    private Label buttonText_Sub = null!;

    /// <summary>The grey look of a disabled button; fetched the first time it is needed.</summary>
    private Look? diableMaterial;

    /// <summary>The images that tints and the grey look apply to.</summary>
    private readonly List<Image> buttonColors = [];

    /// <summary>The preset that the layout gave the button.</summary>
    private CommonButtonColor defaultColor;

    private Animator? animator;
    private Node? infoObj;
    private LockUI? infoTutoObj;
    private E_ButtonColor _buttonColor;
    private int _value;

    public Button Button => button;

    public Image ButtonIcon { get => buttonIcon; internal set => buttonIcon = value; }
    public Image ButtonIcon2 { get => buttonIcon2; internal set => buttonIcon2 = value; }
    public Label ButtonText { get => buttonText; internal set => buttonText = value; }
    public Label ButtonText_Sub { get => buttonText_Sub; internal set => buttonText_Sub = value; }

    internal List<Image> ButtonColors => buttonColors;

    internal CommonButtonColor DefaultColor { get => defaultColor; set => defaultColor = value; }

    public Animator? Animator => animator ??= Node.Get<Animator>();

    /// <summary>The mark on the button's corner; a hidden red one unless the layout gave another.</summary>
    public Node InfoObj { get => infoObj ??= Node.AddChild(Kit.Notify().Hidden()); internal set => infoObj = value; }

    /// <summary>The overlay for a button that the tutorial has not opened yet; hidden at first.</summary>
    public LockUI InfTutooObj
    {
        get => infoTutoObj ??= Node.AddChild(Kit.Lock(out _).Hidden()).Get<LockUI>()!;
        internal set => infoTutoObj = value;
    }

    public E_ButtonColor ButtonColor { get => _buttonColor; set => _buttonColor = value; }

    /// <summary>A number that tells the buttons of a set apart, such as a language's code.</summary>
    public int Value { get => _value; internal set => _value = value; }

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
        animator = Node.Get<Animator>();
    }

    private void Click()
    {
        if (!Enabled)
            return;
        onButtonClickEvent?.Invoke();
        AudioManager.Instance?.PlaySFX(Sounds.Click);
    }
}
