/*
 * Holds the built-in numbers of the economy: energy, summons, gear and the two offers. As
 * compile-time constants they can be read before the tables are loaded, and a change takes effect
 * only after the code that uses them is rebuilt.
 */
namespace LanternRoad.Data;

public static partial class ConfigData
{
    // Energy
    public const int EnergyUse = 2; // for each hero in the party
    public const int EnergyMax = 100;
    /// <summary>
    /// Filling up from 0 to EnergyMax takes 100 * 180 = 18000 seconds, which is five hours.
    /// </summary>
    public const int EnergyTimer = 180; // seconds for one point

    // Summons
    public const int TicketOne = 1;
    public const int TicketTen = 10;
    public const int ExchangeItemCount = 1;
    public const int ExchangeNpcCount = 5;
    public const int ExchangePlayerCount = 10;

    // Gear and products
    public const int upgradePrice_1 = 20;
    public const int upgradePrice_2 = 30;
    public const int upgradePrice_3 = 50;
    public const int upgradePrice_4 = 100;
    public const int UpgradeEquipmentCnt = 2;
    public const int LevelPerCraftCount = 5;
    public const int ProductBuyLimit = 10;

    // The VIP offer
    public const string Vip_Purchase_Key = "vip_special";
    public const int Vip_Diamond = 300;
    public const int Vip_Coin = 2000;
    public const int Vip_Npc = 100;

    // The remove-ads offer
    public const string AD_Purchase_Key = "vip_ad";
    public const int AD_Diamond = 100;
    public const int AD_Coin = 2000;
    public const int AD_Npc = 103;
}
