namespace Skyramp.Engine;

/// <summary>
/// Lays out the canvases, delivers pointer events to their elements and builds the frame's <see cref="DrawList"/>.
/// It runs right after input (layout and pointer events), again before the GUI pass (layout and drawing), and after
/// it (closing the GUI layer). The host feeds pointers through <see cref="PointerDown"/>, <see cref="PointerMove"/>,
/// <see cref="PointerUp"/> and <see cref="PointerWheel"/>, in screen pixels (origin top left, y down), between
/// frames; the events are queued, so a press and release inside one frame still clicks.
/// </summary>
public sealed partial class UiSystem : IFrameSystem
{
    readonly List<Canvas> _canvases = [];
    readonly List<Canvas> _sorted = [];
    readonly UiTextureCache _textures = new();
    readonly UiPainter _painter;
    int _enableCounter;
    int _liveEventSystems;
    bool _layoutDirty = true;

    public UiSystem()
    {
        _painter = new UiPainter(DrawList, _textures);
        BeforeGuiStep = new Step(PaintCanvases);
        AfterGuiStep = new Step(FinishFrame);
    }

    /// <summary>Screen size in pixels that canvases fill; the host sets it before each frame.</summary>
    public int ScreenWidth { get; private set; } = 1280;
    public int ScreenHeight { get; private set; } = 720;
    /// <summary>Drag distance in pixels before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The quads of the last finished frame, back to front.</summary>
    public UiDrawList DrawList { get; } = new();

    /// <summary>Runs before the GUI pass: layout and the canvases' quads.</summary>
    public IFrameSystem BeforeGuiStep { get; }
    /// <summary>Runs after the GUI pass: closes the GUI layer and ages the texture cache.</summary>
    public IFrameSystem AfterGuiStep { get; }

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>Whether pointer input reaches the UI: while at least one <see cref="EventSystem"/> is live.</summary>
    public bool TakesInput => _liveEventSystems > 0;

    internal void EventSystemLive(bool live) => _liveEventSystems += live ? 1 : -1;

    /// <summary>Right after input: layout, then the queued pointer events in the order they came.</summary>
    public void Run()
    {
        PlayAreaClicked = false;
        PullPointers();
        Layout();
        if (TakesInput)
            DeliverPointerEvents();
        else
            DropPointerEvents();
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas))
            return;
        canvas.EnableOrder = _enableCounter++;
        _canvases.Add(canvas);
        _layoutDirty = true;
    }

    internal void Unregister(Canvas canvas) => _layoutDirty |= _canvases.Remove(canvas);

    void PaintCanvases()
    {
        Layout();
        DrawList.Clear();
        foreach (var rect in _order)
        {
            var graphic = rect.Graphic!;
            try
            {
                graphic.Paint(_painter, rect);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        BeginGui();
    }

    void FinishFrame()
    {
        EndGui();
        _textures.EndFrame();
    }

    /// <summary>Hands over textures the cache dropped since the last call, for an uploader to free.</summary>
    public void TakeReleasedTextures(List<UiTexture> into) => _textures.TakeReleased(into);

    /// <summary>Canvases in drawing order.</summary>
    List<Canvas> SortedCanvases()
    {
        _sorted.Clear();
        foreach (var c in _canvases)
        {
            var i = _sorted.Count;
            while (i > 0 && (_sorted[i - 1].SortOrder > c.SortOrder
                             || _sorted[i - 1].SortOrder == c.SortOrder && _sorted[i - 1].EnableOrder > c.EnableOrder))
                i--;
            _sorted.Insert(i, c);
        }
        return _sorted;
    }

    sealed class Step(Action run) : IFrameSystem
    {
        public void Run() => run();
    }
}

/// <summary>Where graphics put their quads and find their textures.</summary>
internal sealed class UiPainter(UiDrawList list, UiTextureCache textures)
{
    public UiDrawList List { get; } = list;
    public UiTextureCache Textures { get; } = textures;
}
