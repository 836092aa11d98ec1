namespace LanternRoad.Engine.Routines; public readonly struct Wait;
