/*
 * Fills an object's members from parsed nodes, finding each by name through TypeCatalog. Fill
 * guards each member, and Set either wires a signal or assigns what Convert returns. Convert tries
 * one kind of type after another and calls itself for the elements of collections, while records
 * go back through Fill, so values can nest.
 */
using System.Collections;

namespace Glimora.Engine;

/// <summary>Turns nodes into the values of fields. A faulty field is reported and the others are still set.</summary>
/// <param name="here">The object that paths start from; none in a data asset.</param>
internal sealed class Binder(SceneObject? here, Action<string> report)
{
    public void Fill(object target, OrderedDictionary<string, Node> members)
    {
        foreach (var (name, node) in members)
        {
            try
            {
                // A trailing + on a key is not part of the member's name.
                Set(target, name.TrimEnd('+'), node);
            }
            catch (ContentException error) when (error is not UnreadableContentException)
            {
                report(error.Message);
            }
        }
    }

    public object? Convert(Node node, Type type)
    {
        // An empty node gives "" for a string and null for other reference types and nullables; a
        // plain value type such as int goes on to the conversions below.
        if (node.IsEmpty && (!type.IsValueType || Nullable.GetUnderlyingType(type) != null))
        {
            return type == typeof(string) ? "" : null;
        }
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.TryConvert(node, type, out var plain))
        {
            return plain;
        }
        if (type == typeof(SceneObject) || type == typeof(Box) || type.IsAssignableTo(typeof(Component)))
        {
            return References.Resolve(Here(node), node, type);
        }
        if (node is Scalar && IsAsset(type))
        {
            return LoadAsset(node, type);
        }
        if (type == typeof(KeyValue))
        {
            return KeyValue.Read(node, this);
        }
        // ConvertCollection gives null only when the type is no collection, so an empty list does
        // not fall through to ConvertRecord.
        return ConvertCollection(node, type) ?? ConvertRecord(node, type);
    }

    private void Set(object target, string name, Node node)
    {
        var member = TypeCatalog.MemberOf(target.GetType(), name) ?? throw node.Error($"{target.GetType().Name} has no field {name}");
        if (member.Type.IsAssignableTo(typeof(Signal)))
        {
            // A signal that the target already holds is kept and the calls are wired onto it; one
            // is created only where there is none.
            var signal = (Signal)(member.Get(target) ?? Activator.CreateInstance(member.Type)!);
            member.Set?.Invoke(target, signal);
            foreach (var call in node.Items)
            {
                References.Wire(signal, Here(call), call, this);
            }
            return;
        }
        (member.Set ?? throw node.Error($"{target.GetType().Name}.{name} cannot be set"))(target, Convert(node, member.Type));
    }

    private static bool IsAsset(Type type) =>
        type == typeof(Sprite) || type == typeof(Texture) || type == typeof(Sound) || type == typeof(Template) || type.IsAssignableTo(typeof(DataAsset));

    private object? LoadAsset(Node node, Type type)
    {
        var path = node.Text.TrimEnd('?');
        object? asset = type == typeof(Sprite) ? Assets.Sprite(path)
            : type == typeof(Texture) ? Assets.Texture(path)
            : type == typeof(Sound) ? Assets.Sound(path)
            : type == typeof(Template) ? Assets.Template(path)
            : Assets.Data(path, report);
        // A trailing ? makes the asset optional: "Click?" gives null when nothing is there, while
        // "Click" is an error. An asset of the wrong type is an error either way.
        return type.IsInstanceOfType(asset) || (asset == null && node.Text.EndsWith('?')) ? asset : throw node.Error($"there is no {type.Name} at {path}");
    }

    private object? ConvertCollection(Node node, Type type)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, node.Items.Count);
            var elementType = type.GetElementType()!;
            foreach (var (i, item) in node.Items.Index())
            {
                array.SetValue(Convert(item, elementType), i);
            }
            return array;
        }
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
            foreach (var (key, value) in node.Members)
            {
                // The key is wrapped as a scalar so that Convert can handle it like any value,
                // with the value's origin for error messages.
                map[Convert(new Scalar(value.Origin, key, true), keyType)!] = Convert(value, valueType);
            }
            return map;
        }
        if (type.IsAssignableTo(typeof(IList)))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            var itemType = type.GenericTypeArguments[0];
            foreach (var item in node.Items)
            {
                // A faulty item throws out of the whole list, so the field that holds the list
                // stays unset.
                list.Add(Convert(item, itemType));
            }
            return list;
        }
        return null;
    }

    private object ConvertRecord(Node node, Type type)
    {
        if (node is not MapNode || type.IsAbstract)
        {
            throw node.Error($"this is not a {type.Name}");
        }
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        // Unlike a list, a record survives a faulty field: Fill reports it and sets the rest.
        Fill(record, node.Members);
        return record;
    }

    private SceneObject Here(Node node) => here ?? throw node.Error("a data asset cannot point into a scene");
}
