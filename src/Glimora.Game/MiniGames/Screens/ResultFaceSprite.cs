/*
 * Pairs a face type with its portrait, for SetFace to search.
 */
namespace Glimora.Game;

public sealed class ResultFaceSprite
{
    public FaceType faceType;
    public Sprite? Sprite;
}
