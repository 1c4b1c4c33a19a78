namespace Slingrise.Engine.Storage;

/// <summary>the two kinds of value the preferences store keeps. the numbers are written to the save file.</summary>
public enum StoredType : byte
{
    Int = 1,
    Float = 2,
}
