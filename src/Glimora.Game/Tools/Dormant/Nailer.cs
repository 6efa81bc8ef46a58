/*
 * Steps through a list of nail places, one per NextTarget call. Init must run first, since it
 * fills the list and resets the index.
 */
namespace Glimora.Game;

/// <summary>Walks the places for studs without working them. Levels use <see cref="tweezers"/> for this mode.</summary>
public sealed class Nailer : ToolManager
{
    public SceneObject? Tran;
    public List<SceneObject> Trans = [];
    public Image? ScheduleImage;

    private int targetId;

    public override void Init()
    {
        base.Init();
        (Trans, targetId) = (Rig.GetNailPos(mode, ToolId), 0);
        Trans.ForEach(nail => nail.Need<NailScript>().Init());
    }

    public void NextTarget(bool _isOnable)
    {
        Tran?.Get<NailScript>()?.virtualBox.Hide();
        isDrag = false;
        // With three places, calls one to three select them and the fourth judges the result; an
        // empty list judges at once.
        if (targetId < Trans.Count)
        {
            Tran = Trans[targetId++];
        }
        else if (!IsFinished)
        {
            JudgResult();
        }
    }

    protected override void OnStepBegun() => ScheduleImage?.Object.Hide();
}
