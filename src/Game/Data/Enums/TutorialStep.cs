namespace LanternRoad.Data;

/// <summary>How far the tutorial has come. The number is saved on the server.</summary>
public enum TutorialStep
{
    Step_1 = 0,
    Step_2_Combat = 5,
    Step_2_Combat_1 = 6,
    Step_2_Combat_2 = 7,
    Step_3_Pope = 10,
    Step_3_Pope_1 = 11,
    Step_4_Pope_Finish = 15,
    Step_4_Pope_Finish_1 = 16,
    Step_5_Gatcha = 20,
    Step_5_Gatcha_1 = 21,
    Step_5_Gatcha_2 = 22,
    Step_Sub_Equip = 300,
    Step_Sub_Equip_1 = 301,
    Step_Sub_Player = 400,
    Step_Sub_Player_1 = 401,
    Step_Sub_Player_2 = 402,
    Step_Chat = 500,
    End = 1000,
}
