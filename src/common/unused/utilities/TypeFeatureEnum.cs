namespace KestroCommon;

/// <summary>What a type is, in the low half, and what it is not, in the high half.</summary>
[Flags]
public enum TypeFeatureEnum
{
    None = 0,
    Public = 1 << 0,
    Static = 1 << 1,
    Abstract = 1 << 2,
    Sealed = 1 << 3,
    Struct = 1 << 4,
    Class = 1 << 5,
    Interface = 1 << 6,
    Nested = 1 << 7,
    NonPublic = Public << 16,
    NonStatic = Static << 16,
    NonAbstract = Abstract << 16,
    NonSealed = Sealed << 16,
    NonStruct = Struct << 16,
    NonClass = Class << 16,
    NonInterface = Interface << 16,
    NonNested = Nested << 16,
}
