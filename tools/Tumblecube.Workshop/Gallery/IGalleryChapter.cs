namespace Tumblecube.Workshop;

/// <summary>A group of pictures. The gallery finds every class that implements this.</summary>
public interface IGalleryChapter
{
    IEnumerable<GalleryPicture> Pictures { get; }
}
