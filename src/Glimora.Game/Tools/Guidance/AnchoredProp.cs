namespace Glimora.Game;

/// <summary>A part of a tool that enters with it and then stays by the tool's anchor.</summary>
public sealed class AnchoredProp : Component
{
    private ToolManager tool = null!;
    private Vector3 offset;

    protected override void OnCreated() => (tool, offset) = (Object.GetAbove<ToolManager>()!, Object.LocalPosition);

    protected override void OnAnimate() => Object.Position = (tool.EnableMove ? tool.Object : tool.Object.Parent!).Position + offset;
}
