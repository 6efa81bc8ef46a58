namespace Glimora.Game;

public enum DragMode
{
    /// <summary>Without targets, the object snaps onto its parent as soon as it comes near.</summary>
    adsorbed,

    /// <summary>Judged where it is dropped.</summary>
    accurate,

    /// <summary>Never judged.</summary>
    none,
}

/// <summary>Judges where a dragged object ends up: on one of its targets or, if it has none, on its parent.</summary>
public sealed class DragTrigger : Component, IDrag
{
    public DragMode mode;
    public DragTarget[] target = [];
    public float distance = 0.2f;

    /// <summary>Turns the test round: the object has to end up farther away than <see cref="distance"/>.</summary>
    public bool near;

    public bool dragCorrect;
    public Collider m_collider2D = null!;

    /// <summary>A marker that is shown when the drag starts.</summary>
    public SceneObject? TargetGroundObj;

    public void OnStartDrag()
    {
        dragCorrect = false;
        TargetGroundObj?.Show();
        if (mode != DragMode.none)
        {
            DragTriggerListener.Action_OnStartDrag?.Invoke(this);
        }
    }

    public void OnDrag()
    {
        DragTriggerListener.Action_OnDrag?.Invoke(this);
        if (mode != DragMode.adsorbed || near || target.Length > 0)
        {
            return;
        }
        dragCorrect = Hits(Object.Parent!);
        if (dragCorrect)
        {
            Object.Need<DragObj>()._return = true;
            ReportDrop();
            OnEndDrag();
            Object.LocalPosition = Vector3.Zero;
        }
    }

    public void OnEndDrag()
    {
        if (mode != DragMode.none)
        {
            JudgeDrop();
        }
        m_collider2D.Enabled = !dragCorrect;
    }

    protected override void OnCreated() => m_collider2D = Object.Need<Collider>();

    private void JudgeDrop()
    {
        if (target.Length == 0)
        {
            dragCorrect = Hits(Object.Parent!);
            ReportDrop();
        }
        else if (Array.Find(target, place => !place.IsOccupy() && Hits(place.Object)) is { } taken)
        {
            dragCorrect = true;
            taken.occupy++;
            ReportDrop();
        }
    }

    private bool Hits(SceneObject place)
    {
        var away = Vector2.Distance(Object.Position.XY(), place.Position.XY());
        return near ? away > distance : away < distance;
    }

    private void ReportDrop() => DragTriggerListener.Action_OnEndDrag?.Invoke(this, Object.Parent);
}
