namespace Tidemarch.Game.Framework.Save.Sections.Hero;

/// <summary>A row of contract slots. The value is the id of its <see cref="ContractConfig"/> row.</summary>
public enum EIndentureType
{
    Light = 1,
    Dark = 2,
}
