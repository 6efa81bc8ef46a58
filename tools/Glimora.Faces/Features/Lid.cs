namespace Glimora.Faces;

/// <summary>How far an eye is open. <see cref="Half"/> is the relaxed look that a face wears most of the time.</summary>
internal enum Lid
{
    Half,
    Full,
    Closed,
}
