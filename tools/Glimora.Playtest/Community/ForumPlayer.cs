namespace Glimora.Playtest;

/// <summary>What a player does in the forum.</summary>
public sealed class ForumPlayer(Player player)
{
    /// <summary>The cards that the list on show holds, in the order in which it lays them out from the top.</summary>
    public List<CommentUnit> Cards => [.. player.See<ListRefresh>().Object.Find("Content")!.Children.Where(card => card.IsLive).Select(card => card.Get<CommentUnit>()).OfType<CommentUnit>()];

    /// <summary>Starts the game and opens the forum from the start screen.</summary>
    public void Arrive()
    {
        player.Start();
        player.AcceptPolicy();
        Press("Menu/Community");
    }

    /// <summary>Taps something that loads, and waits until the spinner has gone.</summary>
    public void Press(SceneObject element)
    {
        Reach(element);
        player.Tap(element);
        AwaitSpinner();
    }

    public void Press(string pathTail) => Press(player.See(pathTail));

    /// <summary>Wheels down until the list has this many cards.</summary>
    public void WheelUntil(int cards, float notches = 3)
    {
        player.MoveTo(ScreenSize / 2);
        for (var turns = 0; Cards.Count < cards; turns++)
        {
            Player.Expect(turns < 10 * cards, $"{cards} cards, but the list ends at {Cards.Count}");
            player.TurnWheel(-notches);
        }
        AwaitSpinner();
    }

    /// <summary>Types the words, or pastes them, and sends them with Enter.</summary>
    public void Write(InputField field, string words, bool paste = false)
    {
        Press(field.Object);
        if (paste)
        {
            player.Host.Clipboard = words;
            player.PressKey(EditKey.Paste);
        }
        else
        {
            player.Type(words);
        }
        player.PressKey(EditKey.Enter);
        player.WaitFor("word that the comment was sent", () => Scenes.Find<Toast>()?.Label.Value == XLocalization.Get("评论成功 !"));
        player.Wait(0.3f);
    }

    private void Reach(SceneObject element)
    {
        player.ScrollTo(element);
        if (element.GetAbove<ScrollView>() != null && !Player.CanPress(element))
        {
            // It lies under the bottom bar.
            player.TurnWheel(-1);
        }
        player.Wait(0.8f);
    }

    private void AwaitSpinner()
    {
        player.Wait(0.4f);
        player.WaitFor("the spinner to go", () => Scenes.Find("Overlay/Body/Spinner") == null);
    }
}
