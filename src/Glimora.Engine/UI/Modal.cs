namespace Glimora.Engine;

/// <summary>While this runs, only screen elements see the pointer. Give its canvas a veil, and it takes all input.</summary>
public sealed class Modal : Component
{
    /// <summary>Game time stands still as well.</summary>
    public bool Pauses { get; set; }

    protected override void OnEnabled() => Count(1);

    protected override void OnDisabled() => Count(-1);

    private void Count(int change)
    {
        Input.Modals += change;
        Clock.Pauses += Pauses ? change : 0;
    }
}
