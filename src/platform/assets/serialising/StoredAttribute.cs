namespace Plinthwick.Platform;

/// <summary>
/// Stores a private field. Without any attribute, bundles and copies keep public fields, and public properties that have
/// their own backing field and no private, protected or internal setter. Setters do not run on loading.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Marks a public member, or every member of a type, as run-time state that is neither baked nor copied.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;
