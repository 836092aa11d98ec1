/*
 * Holds one offer's fixed data, from which StoreOffer makes its prizes and texts; owning Marker
 * shows that it was bought.
 */
namespace LanternRoad.Lobby;

/// <summary>What a <see cref="StoreOffer"/> sells and says.</summary>
public sealed record OfferTerms(string Product, E_Goods_Type Marker, int Gems, int Coins, int Npc)
{
    public required int PerkText { get; init; }
    public required string PerkPicture { get; init; }
    public required int ThanksText { get; init; }
    public required string FailureText { get; init; }
}
