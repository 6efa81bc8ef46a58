namespace Glimora.Game;

// Components without behaviour of their own. The modes of these names are played by FacialMask, LiquidFoundation and tweezers.

public sealed class Lipstick : Component;

public sealed class Blush : Component;

public sealed class EyebrowPencil : Component;

public sealed class whitewash : Component;

public sealed class EyebrowTrimmingKnife : ToolManager;

public sealed class HighLight : ToolManager
{
    protected override bool FollowsFinger => false;
}
