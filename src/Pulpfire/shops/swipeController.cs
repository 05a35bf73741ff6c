using System.Collections;
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Shops;

/// <summary>
/// Turns the weapon page's horizontal scroll view into eight pages: the arrows slide it a page, a
/// drag or the wheel moves it and it settles on the nearest page, and the dots and the per-page buy
/// controls follow the page in view.
/// </summary>
public sealed class swipeController : Component
{
    private const int AnimationSteps = 10;
    private const float StepSeconds = 0.0025f;
    private const float OnPage = 1e-3f;

    public ScrollView View = null!;
    public ScrollBar scrollbar = null!;
    public List<SceneObject> panelsDot = [];
    public List<SceneObject?> buyButtons = [];
    public SceneObject leftBtn = null!;
    public SceneObject rightBtn = null!;
    public AudioClip? tick;

    /// <summary>What each page holds, by page; only the pages at least partly in view are kept active.</summary>
    public List<SceneObject> pageContents = [];

    /// <summary>Panels that, while shown, keep the arrow keys from paging the view beneath them.</summary>
    public List<SceneObject> coveredBy = [];

    public float scrollValue;
    public int currentWeapon;
    public bool canPress = true;

    /// <summary>The page in view, by the shared page rule.</summary>
    public int Page => WeaponPages.PageOf(scrollbar.Value);

    /// <summary>The arrows: 0 left, 1 right. Ignored while a page slides or when that arrow is not shown.</summary>
    public void DotsBtnAction(int id)
    {
        var arrow = id == 0 ? leftBtn : rightBtn;
        if (!canPress || id is not (0 or 1) || !arrow.ActiveSelf)
        {
            return;
        }
        canPress = false;
        StartRoutine(ScrollAnimation(id == 0 ? "left" : "right"));
        SoundManager.instance?.PlayGeneraClip(tick);
    }

    /// <summary>Reads the page from the scroll bar and shows its arrows, its dot and its buy control.</summary>
    public void ScrollControl()
    {
        scrollValue = scrollbar.Value;
        var page = WeaponPages.PageOf(scrollValue);
        leftBtn.SetActive(page > 0);
        rightBtn.SetActive(page < WeaponPages.Count - 1);
        DotsHandler();
        PageMarks.ShowOnly(panelsDot, page);
        PageMarks.ShowOnly(buyButtons, page);
    }

    /// <summary>Jumps to the page of the selected weapon.</summary>
    public void ScrollOnWeapon()
    {
        leftBtn.SetActive(true);
        rightBtn.SetActive(true);
        DotsHandler();
        currentWeapon = WeaponSelection.Selected(Store);
        MoveTo(WeaponPages.ValueOf(WeaponPages.PageOfWeapon(currentWeapon)));
        ScrollControl();
        ShowPagesInView();
    }

    /// <summary>Hides every dot and every buy control.</summary>
    public void DotsHandler()
    {
        foreach (var dot in panelsDot)
        {
            dot.SetActive(false);
        }
        foreach (var button in buyButtons)
        {
            button?.SetActive(false);
        }
    }

    // The page opens afresh each time: a slide cut short by leaving must not leave the arrows dead.
    protected internal override void Activated()
    {
        StopAllRoutines();
        canPress = true;
        ScrollOnWeapon();
    }

    protected internal override void FrameUpdate()
    {
        var input = Game.Input;
        if (!Covered() && input.KeyBegan(Key.Left))
        {
            DotsBtnAction(0);
        }
        else if (!Covered() && input.KeyBegan(Key.Right))
        {
            DotsBtnAction(1);
        }
        else if (Page != WeaponPages.PageOf(scrollValue))
        {
            ScrollControl();
        }
        // A drag or a wheel turn let go between pages settles on the nearest one.
        if (canPress && !View.Dragging && MathF.Abs(scrollbar.Value - WeaponPages.ValueOf(Page)) > OnPage)
        {
            canPress = false;
            StartRoutine(ScrollAnimation("settle"));
        }
        ShowPagesInView();
    }

    // Pages wholly out of view are left out of the frame: not walked, measured or drawn.
    private void ShowPagesInView()
    {
        var at = scrollbar.Value * (WeaponPages.Count - 1);
        for (var p = 0; p < pageContents.Count; p++)
        {
            pageContents[p].SetActive(MathF.Abs(at - p) < 1);
        }
    }

    private bool Covered() =>
        Game.Services.Ads.Showing is not null
        || coveredBy.Any(panel => panel.ActiveInHierarchy)
        || MenuReach.Open?.NotEnoughDiamond.ActiveInHierarchy == true;

    private IEnumerator ScrollAnimation(string name)
    {
        var from = scrollbar.Value;
        var page = WeaponPages.PageOf(from);
        var target = name switch
        {
            "right" => WeaponPages.ValueOf(page + 1),
            "left" => WeaponPages.ValueOf(page - 1),
            "settle" => WeaponPages.ValueOf(page),
            _ => from,
        };
        if (target != from)
        {
            for (var step = 1; step <= AnimationSteps; step++)
            {
                MoveTo(from + ((target - from) * step / AnimationSteps));
                yield return Wait.Seconds(StepSeconds);
            }
        }
        canPress = true;
        DotsHandler();
        ScrollControl();
    }

    private void MoveTo(float value)
    {
        View.StopMovement();
        View.NormalizedPosition = new Vector2(value, View.NormalizedPosition.Y);
        scrollbar.Value = value;
    }
}
