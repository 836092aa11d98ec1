namespace LanternRoad.Data;

/// <summary>Reads the tables once at start-up and publishes them. The static tables are unset until then.</summary>
public sealed class TableManager : Component
{
    public static TableManager? msInstance;

    public static Table_Config_Setting Config_Setting = null!;
    public static Table_Buff Buff = null!;
    public static Table_Card Card = null!;
    public static Table_CardPlayer CardPlayer = null!;
    public static Table_Craft Craft = null!;
    public static Table_DeviceLanguage DeviceLanguage = null!;
    public static Table_Equipments Equipments = null!;
    public static Table_Item Item = null!;
    public static Table_Level Level = null!;
    public static Table_LocalNotification LocalNotification = null!;
    public static Table_Mission Mission = null!;
    public static Table_Npc Npc = null!;
    public static Table_Package Package = null!;
    public static Table_RoulleteReward RoulleteReward = null!;
    public static Table_Shop Shop = null!;
    public static Table_Stage Stage = null!;
    public static Table_StageReward StageReward = null!;
    public static Table_StageSub StageSub = null!;
    public static Table_String String = null!;
    public static Table_String_Chat String_Chat = null!;
    public static Table_Upgrade Upgrade = null!;
    public static Table_WeaklyReward WeaklyReward = null!;

    public readonly Table_Config_Setting o_Config_Setting = new();
    public readonly Table_Buff o_Buff = new();
    public readonly Table_Card o_Card = new();
    public readonly Table_CardPlayer o_CardPlayer = new();
    public readonly Table_Craft o_Craft = new();
    public readonly Table_DeviceLanguage o_DeviceLanguage = new();
    public readonly Table_Equipments o_Equipments = new();
    public readonly Table_Item o_Item = new();
    public readonly Table_Level o_Level = new();
    public readonly Table_LocalNotification o_LocalNotification = new();
    public readonly Table_Mission o_Mission = new();
    public readonly Table_Npc o_Npc = new();
    public readonly Table_Package o_Package = new();
    public readonly Table_RoulleteReward o_RoulleteReward = new();
    public readonly Table_Shop o_Shop = new();
    public readonly Table_Stage o_Stage = new();
    public readonly Table_StageReward o_StageReward = new();
    public readonly Table_StageSub o_StageSub = new();
    public readonly Table_String o_String = new();
    public readonly Table_String_Chat o_String_Chat = new();
    public readonly Table_Upgrade o_Upgrade = new();
    public readonly Table_WeaklyReward o_WeaklyReward = new();

    /// <summary>The tables in the order of loading.</summary>
    public TableFile[] Tables =>
    [
        o_Config_Setting, o_Buff, o_Card, o_CardPlayer, o_Craft, o_DeviceLanguage, o_Equipments, o_Item, o_Level,
        o_LocalNotification, o_Mission, o_Npc, o_Package, o_RoulleteReward, o_Shop, o_Stage, o_StageReward, o_StageSub,
        o_String, o_String_Chat, o_Upgrade, o_WeaklyReward,
    ];

    public static TableManager? Inst() => msInstance;

    protected override void OnCreate()
    {
        if (!msInstance.Exists())
            msInstance = this;
    }

    /// <summary>A damaged file throws, and then nothing is published.</summary>
    public void LoadAll(bool InForceResources)
    {
        Load(Tables, InForceResources);
        RestoreStaticModule();
    }

    /// <summary>
    /// Reads every table from the built-in files in <paramref name="contentDir"/> and publishes none, so that it can run on a
    /// worker before the game does; <see cref="RestoreStaticModule"/> publishes them. A damaged file throws.
    /// </summary>
    public void ReadBuiltIn(string contentDir)
    {
        var buffer = CellReader.NewTextBuffer();
        foreach (var table in Tables)
            table.LoadBuiltIn(contentDir, buffer);
    }

    public void RestoreStaticModule()
    {
        msInstance = this;
        Config_Setting = o_Config_Setting;
        Buff = o_Buff;
        Card = o_Card;
        CardPlayer = o_CardPlayer;
        Craft = o_Craft;
        DeviceLanguage = o_DeviceLanguage;
        Equipments = o_Equipments;
        Item = o_Item;
        Level = o_Level;
        LocalNotification = o_LocalNotification;
        Mission = o_Mission;
        Npc = o_Npc;
        Package = o_Package;
        RoulleteReward = o_RoulleteReward;
        Shop = o_Shop;
        Stage = o_Stage;
        StageReward = o_StageReward;
        StageSub = o_StageSub;
        String = o_String;
        String_Chat = o_String_Chat;
        Upgrade = o_Upgrade;
        WeaklyReward = o_WeaklyReward;
    }

    /// <summary>Loads and publishes the texts alone, for words to tell of other tables that are damaged. It throws likewise.</summary>
    public void LoadTexts()
    {
        Load([o_String], forceResources: true);
        String = o_String;
    }

    /// <summary>In place of <see cref="LoadTexts"/> where that failed: publishes the second copy of the texts that a refusal shows.</summary>
    public static void LoadRefusalTexts()
    {
        var texts = new Table_String(Table_String.RefusalsName);
        Load([texts], forceResources: true);
        String = texts;
    }

    public int GetLastVersion(string InTableName) =>
        Array.Find(Tables, table => table.Name == InTableName)?.GetLastVersion(out _) ?? 0;

    /// <summary>Loads only the six tables that the first data format had.</summary>
    public void LoadAll_Prev(bool InForceResources)
    {
        Load([o_Config_Setting, o_DeviceLanguage, o_Shop, o_Stage, o_String, o_Upgrade], InForceResources);
        RestoreStaticModule_Prev();
    }

    public void RestoreStaticModule_Prev()
    {
        msInstance = this;
        Config_Setting = o_Config_Setting;
        DeviceLanguage = o_DeviceLanguage;
        Shop = o_Shop;
        Stage = o_Stage;
        String = o_String;
        Upgrade = o_Upgrade;
    }

    private static void Load(TableFile[] tables, bool forceResources)
    {
        var buffer = CellReader.NewTextBuffer();
        foreach (var table in tables)
            table.Load(buffer, forceResources);
    }
}
