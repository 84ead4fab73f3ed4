namespace Skyramp.Engine;

/// <summary>
/// Shows a picture fetched from a web address on the image of its object, or a given picture, or none. A fetch
/// that fails, or that a later call overtook, leaves the image as the later call set it.
/// </summary>
public sealed class RemoteImage : Component
{
    int _request;

    /// <summary>Does the fetching; tests hand in their own.</summary>
    public PictureLoader Loader { get; set; } = new();

    Image Target => GetComponent<Image>() ?? AddComponent<Image>();

    public async void Load(string address)
    {
        var request = ++_request;
        Clear(keepRequest: true);
        var texture = await Loader.Fetch(address);
        if (request != _request || texture == null || !this.Exists())
            return;
        Target.Sprite = null;
        Target.Texture = texture;
        Target.Enabled = true;
    }

    public void Show(UiSprite picture)
    {
        _request++;
        Target.Texture = null;
        Target.Sprite = picture;
        Target.Enabled = true;
    }

    public void Clear() => Clear(keepRequest: false);

    void Clear(bool keepRequest)
    {
        if (!keepRequest)
            _request++;
        Target.Texture = null;
        Target.Sprite = null;
        Target.Enabled = false;
    }
}
