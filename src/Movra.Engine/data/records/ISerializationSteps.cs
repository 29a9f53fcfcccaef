namespace Movra.Engine;

/// <summary>A record that converts between its saved form and its form in memory.</summary>
public interface ISerializationSteps
{
    /// <summary>Runs before the record's members are written.</summary>
    void OnBeforeSerialize()
    {
    }

    /// <summary>Runs after the record's members, nested records included, have been read.</summary>
    void OnAfterDeserialize()
    {
    }
}
