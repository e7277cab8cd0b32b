/*
 * Holds layer numbers as compile-time constants, running from 0 to 2 and from 6 to 11; 3 to 5 have
 * no name here.
 */
namespace Tidemarch.Game.Framework.Components;

/// <summary>The numbers of the scene's layers.</summary>
public static class LayerDef
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgonreRaycast = 2;
    public const int Player = 6;
    public const int Monster = 7;
    public const int TimeMap = 8;
    public const int MonsterShadow = 9;
    public const int Boss = 10;
    public const int LevelItem = 11;
}
