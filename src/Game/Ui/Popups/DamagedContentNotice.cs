namespace LanternRoad.Ui;

/// <summary>
/// Names each file of the content that is found damaged while the game plays, such as a picture's page or a clip, in the
/// words with which a damaged file stops the start: the game goes on without it, and the player knows why something is
/// missing. It stays over every scene a while after the last one found, and a tap on it puts it away.
/// </summary>
public sealed partial class DamagedContentNotice : View
{
    /// <summary>Seconds that the notice stays after the last file that it names was found.</summary>
    private const float ShownFor = 12;

    private const int MostLines = 3;

    private readonly List<string> _lines = [];
    private Node _band = null!;
    private Label _text = null!;
    private Button _closeButton = null!;
    private float _hidesAt;

    /// <summary>What the notice shows; none while it is away.</summary>
    public string? ShownText => _band.ActiveSelf ? _text.Text : null;

    /// <summary>Puts the notice above every scene, for as long as the game runs.</summary>
    public static void Install() => Runtime.Current.Root.AddChild(Create<DamagedContentNotice>().Node);

    protected override void OnBuilt() => _closeButton.AddListener(() => _band.SetActive(false));

    protected override void OnCreate()
    {
        DamagedContent.Found += Tell;
        foreach (var damage in DamagedContent.All)
            Tell(damage);
    }

    protected override void OnDestroy() => DamagedContent.Found -= Tell;

    protected override void OnUpdate()
    {
        if (_band.ActiveSelf && Clock.RealTime >= _hidesAt)
            _band.SetActive(false);
    }

    private void Tell(DamagedContentException damage)
    {
        var file = DamagedContent.PathOf(damage.File, Runtime.Current.Host.ContentDir);
        _lines.Add(GameUtil.SafeFormat(GameUtil.GetDes(Texts.RefusedContent), file));
        if (_lines.Count > MostLines)
            _lines.RemoveAt(0);
        _text.Text = string.Join('\n', _lines);
        _hidesAt = Clock.RealTime + ShownFor;
        _band.SetActive(true);
    }
}
