namespace Movra.Engine;

/// <summary>
/// Marks a field or a property with a backing field, of any visibility, as one that <see cref="RecordJson"/> keeps.
/// The field is read and written directly, so a setter that clamps or marks a change does not run on loading.
/// </summary>
/// <param name="key">The JSON key. By default the member's name with a lower-case first letter.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
