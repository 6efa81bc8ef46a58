namespace Glimora.Game;

/// <summary>A module of the player-built face. The numbers are the keys of the face JSON.</summary>
public enum CustomModuleType
{
    Face,
    EYE,
    Nose,
    Mouth,
    Eyebrow,
}
