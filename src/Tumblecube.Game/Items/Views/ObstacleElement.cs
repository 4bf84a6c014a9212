namespace Tumblecube.Game;

/// <summary>An obstacle's view. Its pictures are laid out in pixels round the centre of the cells that it covers.</summary>
public class ObstacleElement : ItemBaseClass
{
    /// <param name="root">The node that the view will be added to.</param>
    /// <param name="sprite">The picture that the others are laid over, if there is one.</param>
    /// <param name="size">The side of the square of cells covered.</param>
    /// <param name="idle">What the obstacle does while it is left alone.</param>
    public ObstacleElement(Node root, string? sprite, int size = 1, Clip? idle = null)
        : base(root, size)
    {
        var stage = mSpriteGroup.AddPixelSpace();
        Body = stage.AddChild(ObstacleClips.Sway).AddChild(ObstacleClips.Body);
        Picture = Body.AddImage(SpriteOrNone(sprite)).Named("picture");
        if (idle is not null)
        {
            // Each keeps its own pace, or a row of them would move as one.
            stage.Add(new ClipPlayer(idle) { IdleClip = idle.Name, Speed = Dice.Looks.Range(0.85f, 1.15f) });
        }
    }

    /// <summary>The parent of all pictures.</summary>
    protected Node Body { get; }

    protected Image Picture { get; }

    /// <summary>Changes the picture, with a wobble unless it is the first.</summary>
    protected void ShowPicture(string? sprite)
    {
        var next = SpriteOrNone(sprite);
        if (Picture.Sprite is not null && Picture.Sprite != next)
        {
            React(ObstacleClips.Jolt);
        }

        Picture.Sprite = next;
    }

    /// <summary>Plays one of <see cref="ObstacleClips.Reactions"/> from its start.</summary>
    protected void React(Clip clip) => (Body.Get<ClipPlayer>() ?? Body.Add(new ClipPlayer(ObstacleClips.Reactions))).Play(clip.Name);

    private static Sprite? SpriteOrNone(string? name) => name is null ? null : Art.Get(name);
}
