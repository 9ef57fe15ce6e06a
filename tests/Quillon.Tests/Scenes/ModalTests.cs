/*
 * Checks how popups are opened, queued, overridden, stacked, animated and closed through the
 * modality manager. The constructor builds an application with a canvas and a mask, and fills the
 * catalog with templates that the tests open by name. Most tests act through an IModalHandle and
 * then compare Visible, a string of the active children of the canvas, so "mask B" means that the
 * mask and B are showing and all else there is hidden. Closing may take a frame or a clip, so some
 * tests must step or run the world before they look.
 */
using Engine.Animation;
using Engine.UI;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;
using Quillon.Tests.Kernel;

namespace Quillon.Tests.Scenes;

public sealed class ModalTests : IDisposable
{
    readonly BootWorld world;
    SceneObject mask = null!;
    SceneObject canvas = null!;

    public ModalTests()
    {
        world = new BootWorld(application =>
        {
            application.Add<ModalityManager>();
            application.Add<GeneralDialogService>();
            canvas = Child(application, "Canvas", new Canvas());
            mask = Child(canvas, "mask", new EventTrigger());
            // The mask starts inactive, so it appears in Visible only once a popup has brought it
            // up.
            mask.SetActive(false);
            canvas.Add(new ModalsCanvas { mask = mask });
        });
        foreach (var name in (string[])["A", "B", "C"])
            world.Catalog.AddTemplate(name, () => Child(null, name, new AppModalView(), new BaseModalView()));
        // Swinging gives this popup an opening and a closing clip of 0.5 seconds, and the popup
        // counts as open or closed when the clip's last event tells the view so.
        world.Catalog.AddTemplate(
            "Animated",
            () => Animated(Child(null, "Animated", new AnimatorModalView(), new BaseModalView()), Swinging())
        );
        // Here the popup itself has no clips; the GameModalView beside it slides, and the end of
        // its 0.5 second Leaving clip is what lets the popup close.
        world.Catalog.AddTemplate(
            "Panel",
            () => Animated(Child(null, "Panel", new AppModalView(), new GameModalView()), Sliding())
        );
        world
            .Catalog.AddTemplate("Slow", () => Child(null, "Slow", new SlowToClose()))
            .AddTemplate(GeneralDialogService.TemplatePath, Dialog);
        world.Start();
    }

    static IModalityManager Modals => GameApplication.Instance.ModalityManager;

    /// <summary>
    /// Lists names in the order of the children and cuts the copy suffix, so that an instance
    /// compares by the name of its template.
    /// </summary>
    string Visible =>
        string.Join(
            ' ',
            canvas
                .Transform.Children.Where(child => child.SceneObject.ActiveSelf)
                .Select(child => child.Name.Replace(SceneObject.CopySuffix, ""))
        );

    public void Dispose() => world.Dispose();

    [Fact]
    public void Overridden_popups_come_back_in_turn_and_queued_ones_wait_for_them_all()
    {
        var a = Open("A");
        // Added without isOverriding, this one waits until nothing else is open, although it was
        // added before B and C.
        var queued = Modals.Add(new AppModalHandle("A"));
        var b = Open("B");
        var c = Open("C");

        // Closing C uncovers B, then A, and only after the first A does the queued A get its turn.
        foreach (var (handle, shown) in ((IModalHandle, string)[])[(c, "C"), (b, "B"), (a, "A"), (queued, "A")])
        {
            Assert.Equal($"mask {shown}", Visible);
            handle.Close();
        }
        Assert.Equal("", Visible);
        Assert.False(Modals.IsModalPresent);
    }

    [Fact]
    public void Both_flags_leave_the_earlier_popup_visible_and_the_first_popup_decides_the_mask()
    {
        Open("A", IModalMaskType.NonMasked);
        // B has the default mask type, which does bring up the mask when such a popup opens first.
        // Stacked on the unmasked A it does not, so the mask is missing from Visible.
        Modals.Add(new AppModalHandle("B"), isOverriding: true, isStacking: true);

        Assert.Equal("A B", Visible);
    }

    [Theory]
    [InlineData(IModalMaskType.CloseOnOutSideTap, "")]
    [InlineData(IModalMaskType.Masked, "mask A")]
    public void A_click_on_the_mask_closes_only_a_popup_that_asks_for_it(IModalMaskType type, string left)
    {
        // The same click ends in two ways: with CloseOnOutSideTap both popup and mask go, with
        // Masked both stay.
        Open("A", type);
        mask.Get<EventTrigger>()!.OnPointerClick(new());

        Assert.Equal(left, Visible);
    }

    [Fact]
    public void A_missing_template_counts_as_closed_whether_it_overrides_or_was_queued()
    {
        var a = Open("A");
        // X hides A for an opening that fails, so A has to be put back at once.
        Open("X");
        Assert.True(world.Logged("Open template X not found"));
        Assert.Equal("mask A", Visible);

        Modals.Add(new AppModalHandle("X"));
        Modals.Add(new AppModalHandle("B"));
        // The queue moves past X to B within this one call; a failed opening that did not count as
        // closed would leave B waiting.
        a.Close();
        Assert.Equal("mask B", Visible);
        Assert.Equal(2, world.LinesWith("Open template X").Count);
    }

    [Fact]
    public void Overriding_a_closing_popup_also_hides_the_one_that_it_uncovers()
    {
        Open("A");
        // Slow does nothing when told to close, so it is still closing when B comes over it, with
        // A uncovered beneath.
        Open("Slow").Close();
        var b = Open("B");
        Assert.Equal("mask B", Visible);

        // The return goes to A and passes over Slow, which was already on its way out.
        b.Close();
        Assert.Equal("mask A", Visible);
    }

    [Fact]
    public void Closing_all_destroys_the_stacked_popups_too_and_tells_each_owner_once()
    {
        var closed = new List<string>();
        // The animated one stays in sight beneath the next, and would otherwise play its closing clip.
        var animated = Open("Animated");
        var a = Modals.Add(new AppModalHandle("A"), isOverriding: true, isStacking: true);
        var b = Open("B");
        foreach (var handle in (IModalHandle[])[animated, a, b])
            handle.CloseCompleteEvent += closing => closed.Add(closing.Name.Replace(SceneObject.CopySuffix, ""));
        // One still waiting never opens, and its owner is told so, as of one that could not be opened.
        var waiting = Modals.Add(new AppModalHandle("C"));
        waiting.CloseCompleteEvent += _ => closed.Add("C, never opened");
        waiting.CloseHandlerEvent += () => closed.Add("C closed");
        // Closing all skips the closing clip of the animated popup, since a single step is enough
        // for everything to be gone.
        Modals.CloseAllModals();
        world.Step();

        Assert.Equal("", Visible);
        // Inactive views are searched too, since a popup that was merely hidden would pass the
        // check on Visible.
        Assert.Empty(canvas.GetAllInChildren<AppModalView>(includeInactive: true));
        // Sorting leaves the order of the calls open but shows a doubled one. The entry "C closed"
        // must be missing: a popup that never opened raises CloseCompleteEvent without
        // CloseHandlerEvent.
        Assert.Equal(["A", "Animated", "B", "C, never opened"], closed.Order());
        Assert.False(Modals.IsModalPresent);
    }

    [Fact]
    public void A_popup_opened_by_an_owner_told_while_all_close_stays_and_the_top_one_does_not_come_back()
    {
        var a = Open("A");
        Open("B");
        // C is opened from inside CloseAllModals, while the manager is still working through its
        // popups. It must neither be swept away with them nor be covered by B coming back.
        a.CloseCompleteEvent += _ => Open("C");
        Modals.CloseAllModals();
        world.Step();

        Assert.Equal("mask C", Visible);
        Modals.CloseAllModals();
        world.Step();
        Assert.Equal("", Visible);
        Assert.False(Modals.IsModalPresent);
    }

    [Fact]
    public void Pooled_and_existing_popups_go_back_where_they_came_from()
    {
        // With one A in the pool, closing returns the view there, and opening the same handle
        // again must yield that very view.
        GameApplication.Instance.GetComponent<ObjectPool>()!.AddToPool("A", 1);
        var handle = new AppModalHandle("A");
        Modals.Add(handle);
        var pooled = handle.AppModalView;
        handle.Close();
        world.Step();
        Modals.Add(handle);
        Assert.Same(pooled, handle.AppModalView);

        var home = new SceneObject("Home");
        var own = Child(home, "Own", new AppModalView());
        // This handle wraps an object that already exists, so closing must give it back to its
        // former parent, Home.
        var borrowed = Modals.Add(new AppModalHandle(own), isOverriding: true);
        Assert.Equal("mask Own", Visible);
        borrowed.Close();
        Assert.Same(home.Transform, own.Transform.Parent);

        Modals.Add(borrowed, isOverriding: true);
        Open("B");
        Modals.CloseAllModals();
        // Own has to survive closing all, or the handle would have nothing to show. Nothing else
        // is open, so it appears without isOverriding.
        Modals.Add(borrowed);
        Assert.Equal("mask Own", Visible);
    }

    [Fact]
    public void Escape_closes_the_newest_popup_when_it_is_released()
    {
        Open("A");
        Open("B");
        // The key is held for two frames and B stays; it is the release that closes it, and A
        // stays because one release closes one popup.
        world.Input.PressKey(Key.Escape);
        world.Step(2);
        Assert.Equal("mask B", Visible);

        world.Input.ReleaseKey(Key.Escape);
        world.Step(2);
        Assert.Equal("mask A", Visible);
    }

    [Fact]
    public void A_general_dialog_ignores_escape_and_closes_after_the_action_of_its_button()
    {
        var pressed = "";
        Open("A");
        GameApplication.Instance.GeneralDialog.Show(
            new()
            {
                title = "",
                buttons =
                [
                    new DialogButtonData("One", () => pressed += 1),
                    new DialogButtonData("Two", () => pressed += 2),
                ],
            }
        );
        // Press and release would close an ordinary popup within these frames, but the dialog
        // stays, and its texts are still found.
        world.Input.PressKey(Key.Escape);
        world.Input.ReleaseKey(Key.Escape);
        world.Step(3);
        Assert.Equal(["Message", "One", "Two"], canvas.GetAllInChildren<Text>().Select(text => text.Value));

        canvas.GetAllInChildren<Button>()[1].OnPointerClick(new());
        // The string gathers the number of each action run, so "2" shows that the second button
        // ran its own action, once, and the first did not.
        Assert.Equal("2", pressed);
        Assert.Equal("mask A", Visible);
    }

    [Fact]
    public void A_view_registers_once_with_its_own_context_before_it_starts()
    {
        var inGame = new SceneObject().Add<CountingView>();
        var inMain = new SceneObject().Add<MainView>();
        // Read before any step, so the listeners were added as part of Add.
        Assert.Equal(1, inGame.Listening);
        // The two views get different instances of the signal, which shows that they are bound
        // through different contexts.
        Assert.NotSame(inMain.startSignal, inGame.startSignal);

        var copy = inGame.SceneObject.Copy().Get<CountingView>()!;
        world.Step();
        inGame.DestroyNow();
        // The copy counts its own registration from zero; had it taken over the count of the first
        // view, it would stand at 2. Destroying the first leaves it untouched.
        Assert.Equal((0, 1), (inGame.Listening, copy.Listening));
    }

    [Fact]
    public void An_animated_popup_is_open_once_its_clip_has_played_and_gone_once_its_closing_clip_has()
    {
        var handle = Open("Animated");
        var popup = canvas.GetInChildren<AnimatorModalView>()!;
        world.Step();
        Assert.Equal(AppModalView.States.Opening, popup.State);
        // Escape during the opening clip is ignored, so the popup is still there three frames
        // later.
        world.Input.PressKey(Key.Escape);
        world.Input.ReleaseKey(Key.Escape);
        world.Step(3);
        Assert.Equal("mask Animated", Visible);

        // One second is more than the 0.5 second clip, so its end event has been raised.
        world.Run(1);
        Assert.Equal(AppModalView.States.Open, popup.State);
        handle.Close();
        world.Step();
        Assert.Equal((AppModalView.States.Closing, "mask Animated"), (popup.State, Visible));

        world.Run(1);
        Assert.Equal("", Visible);
        Assert.False(Modals.IsModalPresent);
    }

    [Fact]
    public void An_animated_popup_sent_back_while_opening_plays_its_opening_again_and_closing_it_then_is_at_once()
    {
        var first = Open("Animated");
        var popup = canvas.GetInChildren<AnimatorModalView>()!;
        world.Step();
        var over = Open("B");
        world.Run(1);
        // A second would have been enough to finish the clip, yet the state is still Opening,
        // since the popup is hidden under B and its clip does not finish there.
        Assert.Equal((AppModalView.States.Opening, "mask B"), (popup.State, Visible));

        over.Close();
        world.Run(1);
        Assert.Equal(AppModalView.States.Open, popup.State);
        first.Close();
        world.Run(1);

        var again = Open("Animated");
        world.Step();
        // Closed while still opening, the popup goes at once: no closing clip is played and no
        // frame is needed.
        again.Close();
        Assert.Equal("", Visible);
    }

    [Fact]
    public void A_panel_slides_in_once_its_popup_is_open_and_its_popup_closes_once_it_has_slid_away()
    {
        var handle = Open("Panel");
        var panel = canvas.GetInChildren<GameModalView>()!;
        world.Step(2);
        Assert.True(panel.Get<Animator>()!.IsInState("Shown"));

        // The panel is closed here, not the handle. The popup stays visible through the Leaving
        // clip and closes by itself at the end of it.
        panel.Close();
        world.Step(2);
        Assert.Equal((true, "mask Panel"), (panel.Get<Animator>()!.IsInState("Leaving"), Visible));
        world.Run(1);
        Assert.Equal("", Visible);
        Assert.False(Modals.IsModalPresent);
    }

    [Fact]
    public void An_inner_panel_plays_its_triggers_and_only_when_asked_shows_its_mask_and_hides_the_hud()
    {
        var hudHidden = new List<bool>();
        world.Root.MainContext.Binder.GetInstance<InnerPopUpHideHudElementsSignal>().AddListener(hudHidden.Add);
        var mask = Child(canvas, "PanelMask");
        mask.SetActive(false);
        // Both panels get the same calls, but only the first has a mask and hideHudElements set,
        // so the second shows that these are optional.
        var panels = new[]
        {
            new InnerPopUpOpenClose { maskSceneObject = mask, hideHudElements = true },
            new InnerPopUpOpenClose(),
        };
        var animators = panels
            .Select(panel => Animated(Child(canvas, "Panel", panel), Sliding()).Get<Animator>()!)
            .ToList();
        // ToList above has already built the panels; left lazy, they would not exist for this
        // step.
        world.Step();

        foreach (var (open, state) in ((bool, string)[])[(true, "Shown"), (false, "Leaving")])
        {
            panels.ForEach(panel => (open ? (Action)panel.OpenPanel : panel.ClosePanel)());
            world.Step(2);
            Assert.All(animators, animator => Assert.True(animator.IsInState(state)));
            Assert.Equal(open, mask.ActiveSelf);
        }
        // One pair of signals for two panels: the bare one sends none.
        Assert.Equal([true, false], hudHidden);
    }

    /// <summary>
    /// Overrides whatever is open, so the popup appears at once. Tests that need a queued or
    /// stacked popup call Modals.Add themselves.
    /// </summary>
    static IModalHandle Open(string path, IModalMaskType type = IModalMaskType.Masked) =>
        Modals.Add(new AppModalHandle(path, type), isOverriding: true);

    /// <summary>
    /// Without a parent the object stays at the root, which is how the templates are built.
    /// Components are added in the order given.
    /// </summary>
    static SceneObject Child(SceneObject? parent, string name, params Component[] components)
    {
        var child = new SceneObject(name, new RectTransform());
        child.Transform.SetParent(parent?.Transform);
        components.ForEach(component => child.Add(component));
        return child;
    }

    static SceneObject Dialog()
    {
        var root = Child(null, "Dialog", new AppModalView());
        var dialog = root.Add(
            new RIdoGeneralDialog
            {
                closeBtn = Child(root, "Close"),
                titleContainer = Child(root, "Title", new Text()),
                messageContainer = Child(root, "Message", new Text()),
                imageContainer = Child(root, "Image"),
                buttonTemplate = new Template(() => Child(null, "Button", new Button(), new Text())),
            }
        );
        // One object serves as both the container and the layout of the buttons.
        dialog.buttonsContainer = dialog.buttonsLayeout = Child(root, "Buttons");
        return root;
    }

    static SceneObject Animated(SceneObject animated, AnimatorController controller)
    {
        animated.Add<Animator>().Controller = controller;
        return animated;
    }

    /// <summary>A popup's clips, each of which reports its end to the modal view beside it.</summary>
    static AnimatorController Swinging() =>
        new AnimatorController("Popup")
            .State("Closed")
            .State(
                "Opening",
                new AnimationClip("Opening", 0.5f).Event<AnimatorModalView>(
                    0.5f,
                    view => view.OnOpenAnimationComplete()
                )
            )
            .State("Open")
            .State(
                "Closing",
                new AnimationClip("Closing", 0.5f).Event<AnimatorModalView>(
                    0.5f,
                    view => view.OnCloseAnimationComplete()
                )
            )
            .When("open", AnimatorController.AnyState, "Opening")
            .After("Opening", "Open")
            .When("close", "Open", "Closing");

    /// <summary>A panel's clips; the one that takes it away reports its end to the views beside it.</summary>
    static AnimatorController Sliding() =>
        new AnimatorController("Panel")
            .State("Away")
            .State("Shown")
            .State(
                "Leaving",
                new AnimationClip("Leaving", 0.5f).Event<GameModalView>(0.5f, view => view.OnCloseAnimationComplete())
            )
            .When(GameModalView.OPEN_TRIGGER, "Away", "Shown")
            .When(GameModalView.CLOSE_TRIGGER, "Shown", "Leaving")
            .After("Leaving", "Away");

    sealed class SlowToClose : AppModalView
    {
        /// <summary>
        /// Leaving this empty keeps the view from finishing its close, which holds it in the
        /// closing state for as long as a test needs.
        /// </summary>
        protected override void OnClose() { }
    }

    sealed class CountingView : GameView
    {
        public int Listening { get; private set; }

        /// <summary>
        /// Counts up here and down in RemoveListeners, so 1 means registered once and 0 means
        /// released; a double registration would show as 2.
        /// </summary>
        protected override void AddListeners() => Listening++;

        protected override void RemoveListeners() => Listening--;
    }
}
