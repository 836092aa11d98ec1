namespace LanternRoad.Collection;

/// <summary>A boss on the map, or the party's marker.</summary>
public sealed class MapLayout : View
{
    private Image portrait = null!;
    private UIButton? button;
    private Table_Stage_Data? data;
    private Action<Table_Stage_Data>? onClickCallback;
    private readonly int stageIndex;

    /// <summary>The mark of a cleared boss, for a map that has one; the party's marker hides it.</summary>
    private Node? completeUI { get; init; }

    /// <summary>The boss stage that this entry stands for.</summary>
    public int StageIndex { get => stageIndex; init => stageIndex = value; }

    /// <summary>The marker is smaller and takes no taps.</summary>
    public bool IsMarker { get; init; }

    public void SetUI(Table_Stage_Data data, int stage, int maxStage, Action<Table_Stage_Data>? onClickCallback)
    {
        this.data = data;
        this.onClickCallback = onClickCallback;
        ConfigureButton(stage, maxStage);
        SetPortraitImage(data.Path);
    }

    public void SetUI(Table_CardPlayer_Data? data)
    {
        completeUI?.SetActive(false);
        SetPortraitImage(data?.Path);
    }

    public void ConfigureButton(int stage, int maxStage)
    {
        if (button is null || data is not { } boss)
            return;

        button.SetListener(() => onClickCallback?.Invoke(boss));
        button.SetUsable(stage <= maxStage && stage != boss.StageIndex);
    }

    public void SetPortraitImage(string? path) => portrait.Sprite = Sprites.Get(path) ?? portrait.Sprite;

    protected override Node Build()
    {
        var node = Kit.Portrait(out portrait, out var back, IsMarker ? 76 : 116, IsMarker ? Theme.Gold : Theme.Red);
        portrait.Sprite = Sprites.Get("Icon_Lantern");
        if (IsMarker)
            return node.Holding(Kit.Selection());

        node.Tappable(out button);
        button.ButtonColors.AddRange([back, portrait]);
        return node;
    }
}
