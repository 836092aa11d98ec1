namespace LanternRoad.Hud;

/// <summary>The widgets that float with a combatant. The canvas's origin is put on top of its head.</summary>
public abstract class CharacterCanvas : View
{
    private Node statusIconRoot = null!, highlightRoot = null!, descriptionRoot = null!;
    private StatusIconsData statusIconsData = null!;
    protected Label currentHealthText = null!;
    private readonly Dictionary<StatusType, StatusIconBase?> StatusDict = [];

    /// <summary>The canvas on this object, found when the canvas is prepared.</summary>
    public Canvas? TargetCanvas { get; private set; }

    protected FxManager? FxManager => FxManager.Instance;
    protected AudioManager AudioManager => AudioManager.Instance;
    protected GameManager GameManager => GameManager.Instance;
    protected CombatManager CombatManager => CombatManager.Instance;
    protected CollectionManager? CollectionManager => CollectionManager.Instance;
    protected UIManager UIManager => UIManager.Instance;

    public void InitCanvas()
    {
        SetHighlight(false);
        foreach (var status in Enum.GetValues<StatusType>())
            StatusDict.TryAdd(status, null);
        TargetCanvas = Node.Get<Canvas>();
        TargetCanvas?.worldCamera = Camera.Main;
    }

    public void UpdateHealthText(int currentHealth, int maxHealth) => currentHealthText.Text = $"{currentHealth}/{maxHealth}";

    public void SetHighlight(bool open) => highlightRoot.SetActive(open);

    /// <summary>Shows a status with its value. A status without a picture shows nothing.</summary>
    public void ApplyStatus(StatusType targetStatus, int value)
    {
        if (StatusDict.GetValueOrDefault(targetStatus) is null)
        {
            if (statusIconsData.statusIconList.Find(data => data.iconStatus == targetStatus) is not { } entry)
                return;

            var icon = statusIconsData.statusIconBasePrefab.Copy(shown: true);
            statusIconRoot.AddChild(icon.Node);
            icon.SetStatus(entry);
            StatusDict[targetStatus] = icon;
        }

        UpdateStatusText(targetStatus, value);
    }

    public void ClearStatus(StatusType targetStatus)
    {
        StatusDict.GetValueOrDefault(targetStatus)?.Node.Destroy();
        StatusDict[targetStatus] = null;
    }

    public void UpdateStatusText(StatusType targetStatus, int value) =>
        StatusDict.GetValueOrDefault(targetStatus)?.SetStatusValue(value);

    /// <summary>Does nothing: a tooltip waits for a tap.</summary>
    public virtual void OnPointerEnter()
    {
    }

    public virtual void OnPointerExit() => HideTooltipInfo();

    /// <summary>Explains the keywords of the statuses that are shown.</summary>
    public virtual void ShowTooltipInfo()
    {
        var keywords = StatusDict.Values.SelectMany(icon => icon?.MyStatusIconData?.specialKeywords ?? []).Distinct();
        var lines = keywords.Select(keyword => new SpecialKeywordBase(keyword).GetContent(keyword, null));
        Tooltip.Show(descriptionRoot, GameUtil.GetDes(0), string.Join('\n', lines.Where(line => line.Length > 0)));
    }

    /// <summary>Shows one tooltip with these texts at the anchor.</summary>
    public virtual void ShowTooltipInfo(SpecialKeywords keyword, string content, string header, Node anchor) =>
        Tooltip.Show(anchor, header, content);

    public virtual void HideTooltipInfo() => Tooltip.Hide();

    /// <summary>The canvas of one side: its own widgets, with what both sides share above them.</summary>
    protected Node Overhead(params Node[] widgets)
    {
        var column = Kit.Column(
            [
                Kit.Spot(out descriptionRoot).At(Anchor.Top),
                Kit.Icon(KitArt.ArrowDown, 40).Tint(Theme.Gold).Hidden().Ref(out highlightRoot),
                Kit.Row().Gap(2).Ref(out statusIconRoot).Template(out StatusIconBase icon, View.Create<StatusIconBase>),
                .. widgets,
            ])
            .Gap(0).Pad(0, 0, 0, 4).Pivot(0.5f, 0);
        statusIconsData = new StatusIconsData { statusIconBasePrefab = icon };
        return column;
    }

    protected override void OnBuilt() => Canvas.InWorld(Node);

    /// <summary>
    /// Slides aside, over a combatant by the edge of the view, until what it shows is inside the view. Over one that is
    /// still mostly outside, such as an enemy yet to walk in, it stays with its figure.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Node.IsOnScreen())
            return;

        Node.LocalPosition = Node.LocalPosition with { X = 0f };
        var (shown, view) = (Node.Box.WorldBounds, camera.VisibleArea);
        if (shown.IsEmpty || shown.Width > view.Width || shown.Center.X < view.Min.X || shown.Center.X > view.Max.X)
            return;

        float aside = Math.Max(0f, view.Min.X - shown.Min.X) - Math.Max(0f, shown.Max.X - view.Max.X);
        Node.LocalPosition = Node.LocalPosition with { X = aside };
    }
}
