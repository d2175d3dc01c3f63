using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plinthwick.Platform;

/// <summary>The stored fields of a type, base class first. <see cref="StoredAttribute"/> gives the rule.</summary>
internal sealed class Layout
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Layout> Known = new();

    private readonly Type _type;
    private readonly bool _needsNoConstructor;

    private Layout(Type type)
    {
        _type = type;
        FieldInfo[] all = [.. AllFields(type)];
        Fields = [.. all.Select(StoredField.Of).OfType<StoredField>()];
        _needsNoConstructor = type.IsValueType || (type.GetConstructor(Declared, []) is null && Fields.Length == all.Length);
    }

    public StoredField[] Fields { get; }

    /// <summary>Changes when a stored field does, so that a bundle from another version is refused rather than misread.</summary>
    public uint Fingerprint =>
        Fields.SelectMany(stored => $"{stored.Name}:{stored.Info.FieldType};").Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    public static Layout Of(Type type) => Known.GetOrAdd(type, static type => new Layout(type));

    /// <summary>Runs the parameterless constructor. A type that is stored whole, such as a positional record, needs none.</summary>
    public object Create() =>
        _needsNoConstructor ? RuntimeHelpers.GetUninitializedObject(_type) : Activator.CreateInstance(_type, nonPublic: true)!;

    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : AllFields(type.BaseType).Concat(type.GetFields(Declared).OrderBy(info => info.MetadataToken));

    /// <param name="Member">The field itself, or the property it backs.</param>
    internal sealed record StoredField(FieldInfo Info, MemberInfo Member)
    {
        public string Name => Member.Name;

        public Codec Codec => field ??= Codec.For(Info.FieldType);

        /// <summary>A reference not marked nullable, which content therefore has to set.</summary>
        public bool IsRequired => !Info.FieldType.IsValueType && Nullability.ReadState == NullabilityState.NotNull;

        private NullabilityInfo Nullability =>
            Member is PropertyInfo property ? new NullabilityInfoContext().Create(property) : new NullabilityInfoContext().Create(Info);

        public static StoredField? Of(FieldInfo info)
        {
            // The compiler names a backing field "<Property>k__BackingField".
            PropertyInfo? property = info.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
                ? info.DeclaringType!.GetProperty(info.Name[1..info.Name.IndexOf('>')], Declared)
                : null;
            MemberInfo member = property ?? (MemberInfo)info;
            bool isOffered = property is null
                ? info.IsPublic || info.IsDefined(typeof(StoredAttribute))
                : property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
            bool isTransient = member.IsDefined(typeof(TransientAttribute))
                || info.FieldType.IsDefined(typeof(TransientAttribute))
                || info.FieldType.IsAssignableTo(typeof(Delegate));
            return isOffered && !isTransient ? new StoredField(info, member) : null;
        }
    }
}
