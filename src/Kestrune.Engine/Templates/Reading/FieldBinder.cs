/*
 * Turns the JSON of a component into delegates, in two stages. Binding looks up members, converts
 * constants and resolves assets and paths; the fillers it returns then only make and set values
 * for the objects of one copy. Nested records and lists are bound by recursion through Value. Most
 * faults therefore show while binding, but a referenced object that lacks the wanted component
 * shows when the filler runs.
 */
using System.Reflection;
using System.Text.Json;

namespace Kestrune.Engine.Templates;

/// <summary>Works out once how the JSON of a component fills its public members in every copy.</summary>
/// <param name="bundle">Where assets are looked for before the built-in bundles.</param>
/// <param name="placeOf">The index, among a copy's objects, of the object at a path.</param>
internal sealed class FieldBinder(Bundle bundle, Func<string, int> placeOf)
{
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private static readonly Type[] AssetTypes = [typeof(Mesh), typeof(Material), typeof(Texture), typeof(Sprite)];

    // These never change, so all copies share them.
    private static readonly Type[] SharedTypes = [typeof(string), typeof(ParticleSettings), typeof(AnimationClip)];

    /// <summary>
    /// The copy must list its objects in the order that placeOf counts them, since references are
    /// kept as indexes.
    /// </summary>
    public delegate void Filler(object target, SceneObject[] copy);

    private delegate object? Maker(SceneObject[] copy);

    public Filler Members(Type type, JsonElement fields)
    {
        // ToArray binds every field now; a lazy sequence would put off the faults and repeat the
        // lookups at each fill.
        var fillers = fields.EnumerateObject().Select(field => Member(type, field.Name, field.Value)).ToArray();
        return (target, copy) =>
        {
            foreach (var fill in fillers)
                fill(target, copy);
        };
    }

    private static Maker Constant(object? value) => _ => value;

    /// <summary>
    /// Fields are tried before properties, in any letter case. A readonly field, or a property
    /// without a public setter, does not match, so naming one ends in the exception.
    /// </summary>
    private Filler Member(Type type, string name, JsonElement json)
    {
        if (type.GetField(name, Visible) is { IsInitOnly: false } field)
        {
            var make = Value(field.FieldType, json);
            return (target, copy) => field.SetValue(target, make(copy));
        }

        if (type.GetProperty(name, Visible) is { SetMethod.IsPublic: true } property)
        {
            var make = Value(property.PropertyType, json);
            return (target, copy) => property.SetValue(target, make(copy));
        }

        throw new InvalidDataException($"It has no field \"{name}\".");
    }

    private Maker Value(Type type, JsonElement json)
    {
        // This test must come first: string is a shared type, and its text would otherwise be
        // taken for a path below. The value is converted once and given to all copies.
        if (type.IsValueType || SharedTypes.Contains(type) || json.ValueKind == JsonValueKind.Null)
            return Constant(json.Deserialize(type, TemplateJson.Options));
        if (AssetTypes.Contains(type))
            return Constant(Asset(type, json.GetString()!));
        if (json.ValueKind == JsonValueKind.String)
            return Reference(type, json.GetString()!);
        if (type.IsAssignableTo(typeof(IList)))
            return Items(type, json);
        // What remains is a JSON object for a plain class. It needs a constructor without
        // parameters, because each copy gets an instance of its own.
        if (type.IsAbstract || type.IsAssignableTo(typeof(Component)) || type.GetConstructor(Type.EmptyTypes) is null)
            throw new InvalidDataException($"A {type.Name} cannot be written out in a template.");

        var fill = Members(type, json);
        return copy =>
        {
            var record = Activator.CreateInstance(type)!;
            fill(record, copy);
            return record;
        };
    }

    private object Asset(Type type, string name) =>
        bundle.Load(name, type) ?? Resources.Find(name, type) ??
        throw new InvalidDataException($"There is no {type.Name} \"{name}\".");

    /// <summary>
    /// The path becomes an index once, while binding; the object at that index is picked anew from
    /// each copy.
    /// </summary>
    private Maker Reference(Type type, string path)
    {
        var place = placeOf(path);
        if (type == typeof(SceneObject))
            return copy => copy[place];
        // Takes the first component that fits, and one of a derived type fits too.
        return copy => copy[place].Components.FirstOrDefault(type.IsInstanceOfType) ??
            throw new InvalidDataException($"\"{copy[place]}\" has no {type.Name}.");
    }

    private Maker Items(Type type, JsonElement json)
    {
        // An array type knows its element type, a generic list only its argument: float[] and
        // List<float> both give float.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var makers = json.EnumerateArray().Select(item => Value(itemType, item)).ToArray();
        return copy =>
        {
            var items = Array.CreateInstance(itemType, makers.Length);
            for (var i = 0; i < makers.Length; i++)
                items.SetValue(makers[i](copy), i);
            // A list is made by passing the filled array to its constructor, so each copy has its
            // own collection.
            return type.IsArray ? items : Activator.CreateInstance(type, [items]);
        };
    }
}
