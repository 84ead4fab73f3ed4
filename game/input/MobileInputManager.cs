using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// Shows or hides a whole control set at once, on a phone only; on other devices the set stays as authored.
/// <see cref="ActiveMobileContainer"/> also serves a show/hide button.
/// </summary>
public sealed class MobileInputManager : Component
{
    public required CanvasGroup mobileInputContainer;
    /// <summary>Treats this device as a phone, for trying the controls on a desktop.</summary>
    public bool testInIspector;
    /// <summary>When set, the first call hides the set; otherwise it shows it.</summary>
    public bool isHideOnMobile;
    public bool activeContainer;
    public bool mobile;
    public int firstCheckMobile;

    protected override void Start() => ActiveMobileContainer();

    public void ActiveMobileContainer()
    {
        activeContainer = !activeContainer;
        if (!IsMobileDevice())
            return;
        var shown = isHideOnMobile ? !activeContainer : activeContainer;
        mobileInputContainer.Alpha = shown ? 1f : 0f;
        mobileInputContainer.BlocksRaycasts = shown;
    }

    /// <summary>Decided once: a phone, or <see cref="testInIspector"/>. Either way the cursor is then freed and shown.</summary>
    public bool IsMobileDevice()
    {
        if (firstCheckMobile != 0)
            return mobile;
        firstCheckMobile = 1;
        mobile = Platform.IsMobile || testInIspector;
        if (mobile)
        {
            Cursor.LockState = CursorLockMode.None;
            Cursor.Visible = true;
        }
        return mobile;
    }
}
