/*
 * Shares one manager, made on first use, that reports 0 for every buff.
 */
namespace LanternRoad.Collection;

public partial class NpcManager
{
    public static NpcManager Instance => field ??= new();
    public float GetAllBuff(E_Buff_Type btype) => 0;
}
