namespace Glimora.Game;

/// <summary>A picture with things hidden in it. Its first button is the picture itself, and every other is a thing to find.</summary>
public sealed class PickOnPic : Component
{
    public List<Sprite> sprites = [];

    private bool collected;

    public List<Sprite> GetChildPictures()
    {
        if (collected)
        {
            return sprites;
        }
        collected = true;
        var buttons = Object.AllBelow<Button>().ToList();
        buttons[0].OnClick.Add(OnClickPic);
        foreach (var button in buttons.Skip(1))
        {
            sprites.Add(button.Object.Need<Image>().Sprite!);
            button.OnClick.Add(() => PickOnMangager.instance!.CompleteTask(button.Object.Position, button.Object));
        }
        return sprites;
    }

    public void OnClickPic() => PickOnMangager.instance!.Miss();

    protected override void OnStart() => GetChildPictures();
}
