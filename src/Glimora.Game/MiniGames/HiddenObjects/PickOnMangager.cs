/*
 * Builds one hidden-object level and routes its clicks. OnStart creates the picture for LevelID
 * and hands the sprites hidden in it to the task bar. The picture's buttons then call back through
 * the static instance: a found thing goes to CompleteTask, which passes it on to the bar, and a
 * click on the picture itself goes to Miss.
 */
namespace Glimora.Game;

/// <summary>The hidden-object game: a picture, and a bar of the things to find in it.</summary>
public sealed class PickOnMangager : Component
{
    private const float PictureScale = 0.27f;

    public static PickOnMangager? instance;

    public Canvas canvas = null!;
    public int LevelID;
    public PickOnTaskBar pickOnTaskBar = null!;
    public SceneObject levelParent = null!;

    /// <summary>The miss indicator.</summary>
    public SceneObject WoringTip = null!;

    public void StartLevel(int level)
    {
        var picture = Assets.Create($"PoLevel/PickOnLevel{level}", levelParent);
        picture.NeedBox().Offset = Vector2.Zero;
        picture.LocalScale = new Vector3(PictureScale);
        // GetChildPictures also wires the buttons. The picture's own OnStart calls it too, and its
        // collected flag keeps the handlers from being added twice.
        pickOnTaskBar.CreateTaskBar(picture.Need<PickOnPic>().GetChildPictures());
    }

    public void CompleteTask(Vector3 position, SceneObject found)
    {
        GlitterAtPointer();
        pickOnTaskBar.CompleteTask(position, found);
    }

    public void Miss()
    {
        GlitterAtPointer();
        WoringTip.Position = InputUnified.MousePosition;
        WoringTip.Show();
        VibrationController.instance.Impact();
    }

    protected override void OnCreated()
    {
        instance = this;
        canvas.WorldCamera = Camera.Main;
    }

    protected override void OnDestroyed() => SceneSingleton.Forget(ref instance, this);

    protected override void OnStart() => StartLevel(LevelID);

    private static void GlitterAtPointer()
    {
        var glitter = SpecialUI.instance.GlitterEffect;
        glitter.Position = InputUnified.MousePosition;
        glitter.Replay();
    }
}
