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
}
