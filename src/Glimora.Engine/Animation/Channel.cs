/*
 * Gives clips one way to write any animated property, whatever its type. Open reads the property's
 * present value as the rest value and returns a setter that takes a KeyValue. Names that it does
 * not know itself go to OfComponent, which looks for a settable member on the target's components.
 */
namespace Glimora.Engine;

/// <summary>One animated property of one object. Places, angles and scales are relative to how it stood when first animated.</summary>
internal sealed record Channel(Action<KeyValue> Set, KeyValue Rest, bool Jumps = false)
{
    public static Channel Open(SceneObject target, string property)
    {
        // A box keeps its offset, because its anchor may move.
        Vector2 Place() => target.Box?.Offset ?? target.LocalPosition.XY();
        // Adds only the difference from the present place, so the same code serves a box's offset
        // and a plain position.
        void Put(Vector2 place) => target.LocalPosition += (place - Place()).WithZ();

        // Captured once and used by the setters below, so that frames do not add up: with home.X
        // at 100, a key of 20 gives 120 however often it is set.
        var (home, scale, angle) = (Place(), target.LocalScale, target.Angle);
        return property switch
        {
            "x" => Number(0, x => Put(Place() with { X = home.X + x })),
            "y" => Number(0, y => Put(Place() with { Y = home.Y + y })),
            "move" => new(key => Put(home + key.Numbers.AsVector2()), default),
            "angle" => Number(0, turn => target.Angle = angle + turn),
            "scale" => new(key => target.LocalScale = scale * key.Numbers.AsVector2().WithZ(1), new(Vector4.One)),
            "scaleX" => Number(1, x => target.LocalScale = target.LocalScale with { X = scale.X * x }),
            "scaleY" => Number(1, y => target.LocalScale = target.LocalScale with { Y = scale.Y * y }),
            "opacity" => Number(target.Opacity, opacity => target.Opacity = opacity),
            "active" => Switch(target.Active, active => target.Active = active),
            _ => OfComponent(target, property),
        };
    }

    private static Channel OfComponent(SceneObject target, string property)
    {
        var pieces = property.Split('.');
        // "Type.member" looks only at components of that type, and a bare "member" takes the first
        // component that has it. If none does, member is null and the switch below throws.
        var (component, member) = target.Components
            .Where(component => pieces.Length == 1 || component.GetType().Name == pieces[0])
            .Select(component => (component, member: TypeCatalog.MemberOf(component.GetType(), pieces[^1])))
            .FirstOrDefault(found => found.member?.Set != null);
        void Set(object? value) => member!.Set!(component, value);
        // The present value picks the case, except for a sprite, which may be null and so goes by
        // its declared type. An int drops the fraction: 2.9 is set as 2.
        return member?.Get(component) switch
        {
            float number => Number(number, value => Set(value)),
            int number => Number(number, value => Set((int)value)),
            bool on => Switch(on, value => Set(value)),
            Color color => new(key => Set(Color.FromVector(key.Numbers)), new(color.ToVector())),
            var sprite when member?.Type == typeof(Sprite) => new(key => Set(key.Sprite), new(default, (Sprite?)sprite), Jumps: true),
            _ => throw new ContentException(target.Origin, $"{target.Name} has no {property} to animate"),
        };
    }

    private static Channel Number(float rest, Action<float> set) => new(key => set(key.Numbers.X), new(new Vector4(rest)));

    /// <summary>
    /// Anything above 0 is on. Jumps makes the playback use Ease.Step, whatever ease the track
    /// names.
    /// </summary>
    private static Channel Switch(bool rest, Action<bool> set) => Number(rest ? 1 : 0, value => set(value > 0)) with { Jumps = true };
}
