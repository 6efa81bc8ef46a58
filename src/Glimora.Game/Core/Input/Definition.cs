/*
 * Looks each layer's number up by name in the project on every access, and shifts it into the
 * one-bit mask that InputUnified.Probe takes.
 */
namespace Glimora.Game;

/// <summary>The reference screen, and the physics layers that touches are tested against.</summary>
public static class Definition
{
    public const int StandardWidth = 1080;
    public const int StandardHeigth = 1920;

    public static int defaultLayer => Assets.Project.Layers["Default"];
    public static int clickTriggerLayer => Assets.Project.Layers["ClickTrigger"];
    public static int lineTriggerLayer => Assets.Project.Layers["Line"];
    public static int duobleTriggerLayer => Assets.Project.Layers["Double"];

    /// <summary>
    /// A mask has only its layer's bit set: layer 3 would give 1 &lt;&lt; 3 = 8.
    /// </summary>
    public static int defaultMask => 1 << defaultLayer;
    public static int clickTriggerMask => 1 << clickTriggerLayer;
    public static int lineTriggerMask => 1 << lineTriggerLayer;
    public static int duobleTriggerMask => 1 << duobleTriggerLayer;
}
