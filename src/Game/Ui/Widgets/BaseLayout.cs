namespace LanternRoad.Ui;

/// <summary>A cell that can be tapped. Each kind's layout fills the parts that it has.</summary>
public class BaseLayout : BaseToolLayout
{
    protected UIButton button = null!;
    protected Image icon = null!;
    protected Image iconLv = null!;
    protected Image iconLv_ = null!;
    protected Image select = null!;
    protected Label lvText = null!;
    protected Node lockObject = null!;
    protected Node addObject = null!;
    protected Node itemObject = null!;

    public UIButton Button => button;

    /// <summary>Shows or hides the cell, as the base's does; callers may name either.</summary>
    public new virtual void ActiveUI(bool active) => Node.SetActive(active);
}
