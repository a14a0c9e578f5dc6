namespace Corvane;

/// <summary>Makes objects and finds their attributes in place of plain reflection.</summary>
public interface IActivatorServices
{
    object? CreateInstance(Type classType);

    Attribute? GetAttribute(Type classType);
}
