namespace LanternRoad.Data;

/// <summary>A kind of companion; it decides the buffs of its five slots.</summary>
public enum E_NpcType
{
    Pope,
    Carrige,
    Cook,
    Lady,
    Sodier,
    Smith,
    Witch,
    Farmer,
    Barmaid,
    Nurse,
    Nun,
    Nyxelle,
    Doctor,
    NormalGirl,
    Ects,
    CatDog,
    Mermaid,
    Artist,
    Toad,
    ToadWizard,
    BeeGirl,
    Fairy,
}
