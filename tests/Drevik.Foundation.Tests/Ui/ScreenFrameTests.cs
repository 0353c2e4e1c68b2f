/*
 * Drives a UI frame through opening, closing, preparing ahead, dismissing, interrupting and
 * registering screens. The tests build layers with the inherited helpers and then judge the frame
 * by three things: the diary of hooks, the string of visible children and whether input is
 * blocked. Screens without a transition open and close within the call, so many checks need no
 * time to pass. Where time is run, it is for a transition, for the popup blocker, which outlasts a
 * close briefly, or for destruction and input to be processed.
 */
namespace Drevik.Foundation.Tests.Ui;

public sealed class ScreenFrameTests : FrameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnnouncesEachStepBeforeItsHookAndInjectsByTheFirstOpen(bool onDemand)
    {
        Build(Panels(Screen<A>() with { LoadOnDemand = onDemand, DestroyOnClose = true }));
        // Without loading on demand the screen exists as soon as the frame is built, so its
        // creation is over before the subscriptions below.
        Assert.Equal(onDemand, Frame.GetScreen<A>() is null);
        // The range drops the first and last enum values. Created is among those left out, since
        // the on-demand case creates the screen after subscribing and the expected text has no
        // entry for it.
        foreach (var step in Enum.GetValues<OnScreenEvent>()[1..^1])
            Frame.AddEventForAllScreens(step, screen => Notes.Add($"{step}:{screen.GetState()}:{screen.Object.IsActive}"));
        // Registered last but expected first: a handler for one screen type runs before the
        // handlers for all screens.
        Frame.AddEventForScreen<A>(OnScreenEvent.Closed, () => Notes.Add("own"));

        var first = Frame.Open<A>()!;
        first.UI_Close();
        // The frame forgets the screen at once, while the frames run next let its destruction
        // reach the diary.
        Assert.Null(Frame.GetScreen<A>());
        RunFrames();

        Assert.Equal(
            "Opening:Opening:True OnOpening Opened:Opened:True OnOpened Closing:Closing:True OnClosing "
            + "own Closed:Closed:False OnClosed Destoryed:Closed:False OnDestroyed",
            string.Join(' ', Notes));

        int created = 0;
        Frame.AddEventForScreen<A>(OnScreenEvent.Created, () => created++);
        Assert.NotSame(first, Frame.Open<A>());
        // Subscriptions belong to the frame and the screen type, not to an instance, so this one
        // hears of the replacement.
        Assert.Equal(1, created);
    }

    [Fact]
    public void PreparesEachWaitingScreenOnceClosedAndServedAndTheOpeningThenUsesIt()
    {
        Build(Panels(Screen<A>(), Screen<B>() with { DestroyOnClose = true }), Popups(Screen<C>()));
        int created = 0;
        Frame.AddEventForAllScreens(OnScreenEvent.Created, _ => created++);

        // A screen is made in one step and painted in the next.
        Assert.True(Frame.PrepareNextScreen());
        var a = Frame.GetScreen<A>()!;
        // A prepared screen is left closed and inactive, so it can't be seen before it is opened.
        Assert.Equal((ScreenState.Closed, false), (a.GetState(), a.Object.IsActive));
        Assert.True(Frame.PrepareNextScreen());

        // One destroyed on close would be destroyed again at once; it keeps only its template, which outlives it.
        Assert.True(Frame.PrepareNextScreen());
        Assert.True(Frame.PrepareNextScreen());
        Assert.Null(Frame.GetScreen<B>());
        Assert.True(Frame.PrepareNextScreen());
        Assert.True(Frame.PrepareNextScreen());
        Assert.False(Frame.PrepareNextScreen());
        // Three screens took two steps each, yet only A and C were instantiated; B stopped at its
        // template.
        Assert.Equal(2, created);

        Assert.Same(a, Frame.Open<A>());
        Assert.Same(Frame.GetScreen<C>(), Frame.Open<C>());
        Assert.Equal(2, created);

        // Their hooks reach the services that an opening would have given them; the one for being made ahead runs once each.
        Assert.Equal("OnMadeAhead OnMadeAhead OnOpening OnOpened OnOpening OnOpened", string.Join(' ', Notes));
    }

    [Fact]
    public void PreparesTheNamedScreensFirstInTheirOrderAndThenTheRest()
    {
        Build(Panels(Screen<A>(), Screen<B>()), Popups(Screen<C>()));
        // Unrelated is no screen of this frame and must be passed over, so the first step already
        // makes C.
        Type[] first = [typeof(Unrelated), typeof(C), typeof(B)];

        // C is made and painted, then B, before anything of the first layer's own order.
        Assert.True(Frame.PrepareNextScreen(first));
        Assert.NotNull(Frame.GetScreen<C>());
        Assert.Null(Frame.GetScreen<A>());
        Assert.True(Frame.PrepareNextScreen(first));
        Assert.True(Frame.PrepareNextScreen(first));
        Assert.NotNull(Frame.GetScreen<B>());
        Assert.Null(Frame.GetScreen<A>());
        Assert.True(Frame.PrepareNextScreen(first));

        // Once they are done the rest follows, and the ones done are not taken again.
        int created = 0;
        Frame.AddEventForAllScreens(OnScreenEvent.Created, _ => created++);
        Assert.True(Frame.PrepareNextScreen(first));
        Assert.NotNull(Frame.GetScreen<A>());
        Assert.True(Frame.PrepareNextScreen(first));
        Assert.False(Frame.PrepareNextScreen(first));
        // Only A was left to make; a second C or B would raise the count.
        Assert.Equal(1, created);
    }

    [Fact]
    public void KeepsTheLastPayloadAndRefusesOneOfAnotherClass()
    {
        Build(Popups(Screen<A>()));
        Frame.Open<A>(new Words("first"))!.UI_Close();
        // The blocker lingers after the close; without this wait Shown would give "|" below
        // instead of an empty string.
        RunSeconds(0.2f);

        var screen = Frame.Open<A>(new Unrelated())!;

        ExpectError("[UIFrame] Properties passed have wrong type!");
        Assert.Equal("", Shown());
        // The refused opening still returns the screen, but must leave no input block behind.
        Assert.True(Frame.IsInteractable);
        Frame.Open<A>();
        // Neither the refused payload nor the opening without one replaces the stored "first".
        Assert.Equal("first", screen.Properties.Text);
    }

    [Fact]
    public void RefusesToOpenOrCloseOutOfTurnAndBlocksInputUntilTheLastTransitionEnds()
    {
        Build(Panels(Screen<A>(new SimpleScaleTransition()), Screen<B>(new SimpleScaleTransition { openDuration = 1f })));
        // A release without a request must not be saved up. If it took a count to -1, B's
        // remaining block at 0.5 s would only bring it to 0 and input would wrongly be free.
        Frame.RequestUIInteractionUnblock();
        Frame.Close<A>();
        ExpectError("Screen is not instantiated");
        // C is in no layer of this frame, so there is nothing to open and the result is null.
        Assert.Null(Frame.Open<C>());

        Frame.Open<B>();
        Frame.Open<A>();
        Frame.Open<A>();
        ExpectError("Screen is not in 'Closed' state");
        Frame.Close<A>();
        ExpectError("Screen is not in 'Opened' state");
        Assert.False(Frame.TryClose<A>());
        // B was opened first but A stands below it: this panel layer does not stack by order of
        // opening, as popups do.
        Assert.Equal("AB", Shown("Panels"));

        // A's transition is over by 0.5 s and B's takes 1 s, so B alone keeps input blocked until
        // the second wait has passed.
        RunSeconds(0.5f);
        Assert.True(Frame.IsOpen<A>() && Frame.IsVisible<B>() && !Frame.IsInteractable);
        RunSeconds(0.6f);
        Assert.True(Frame.IsInteractable);
    }

    [Fact]
    public void PopupsKeepTheirOpeningOrderWithTheBlockerBeneathTheTopmost()
    {
        Build(Popups(Screen<A>(), Screen<B>(), Screen<C>()));
        // With scaled time stopped, the blocker's delayed moves below must run on real time.
        Clock.Scale = 0f;
        // A is opened from inside C's own opening, and must still end up above it.
        Frame.AddEventForScreen<C>(OnScreenEvent.Opened, () => Frame.Open<A>());
        Frame.Open<C>();
        Assert.Equal("C|A", Shown());
        Frame.Open<B>();
        Assert.Equal("CA|B", Shown());

        (Type, string, string)[] steps = [(typeof(B), "CA|", "C|A"), (typeof(C), "|A", "|A"), (typeof(A), "|", "")];
        // Right after a close the blocker stands where it was; within 0.15 s it moves beneath the
        // new topmost popup or goes. Closing B turns "CA|B" into "CA|" and then "C|A". Closing C
        // leaves "|A" both times, because A stays topmost.
        foreach (var (closed, atOnce, later) in steps)
        {
            Frame.Close(closed);
            Assert.Equal(atOnce, Shown());
            RunSeconds(0.15f);
            Assert.Equal(later, Shown());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyAndTheBackgroundCloseOnlyATopmostPopupThatAllowsIt(bool byKey)
    {
        // A allows just the way of dismissing under test, and C just the other one, so the two
        // cases mirror each other.
        var closable = Screen<A>() with { CloseWithEscape = byKey, CloseWithBgClick = !byKey };
        var stubborn = Screen<C>() with { CloseWithEscape = !byKey, CloseWithBgClick = byKey };
        Build(Popups(closable, Screen<B>(), stubborn));
        Frame.Open<B>()!.UI_Close();
        Frame.Open<A>();
        Frame.Open<C>();

        Dismiss();
        // The topmost popup refuses, and the request must not fall through to A, which would
        // accept it.
        Assert.Equal("A|C", Shown());

        Frame.Close<C>();
        // A is topmost and willing now, so this block alone is what keeps it open.
        Frame.RequestUIInteractionBlock();
        Dismiss();
        Assert.True(Frame.IsOpen<A>());

        Frame.RequestUIInteractionUnblock();
        Dismiss();
        Assert.False(Frame.IsVisible<A>());

        void Dismiss()
        {
            // The tap at (5, 5) is near the screen's corner, so it misses the 400 by 200 popup and
            // reaches the background.
            if (byKey)
                Keyboard.Press(Key.Escape);
            else
                Tap(new Vector2(5f));
            RunFrames(2);
        }
    }

    [Fact]
    public void TheBackKeyPressesAPagesWayBackOnlyWhileAFingerCouldAndOneStepAtATime()
    {
        var back = Box("back", new Vector2(100f), new Image(), new Button(), new BackKeyButton());
        var stubborn = Screen<C>() with { CloseWithEscape = false };
        Build(Panels(Screen<A>(null, back)), Popups(Screen<B>() with { CloseWithEscape = true }, stubborn));
        // Done before the first Open, because screens are injected by then at the latest.
        ProjectContext.Instance.GetDiContainer().RegisterInstance(Frame);
        int pressed = 0;
        // The handler goes on the opened screen's own child, not on "back", which belongs to the
        // template.
        Frame.Open<A>()!.Object.Child("back")!.Get<Button>().Clicked += () => pressed++;

        // The key closes the dismissible popup over the page, and that press goes no further.
        Frame.Open<B>();
        PressBack();
        Assert.Equal((0, false), (pressed, Frame.IsVisible<B>()));

        // A popup that keeps the key covers the page's button, so the key does nothing.
        Frame.Open<C>();
        PressBack();
        Assert.Equal((0, true), (pressed, Frame.IsVisible<C>()));

        Frame.Close<C>();
        // The blocker outlasts C for a moment and would still cover the page's button.
        RunSeconds(0.3f);
        PressBack();
        Assert.Equal(1, pressed);

        void PressBack()
        {
            Keyboard.Press(Key.Escape);
            RunFrames(2);
        }
    }

    [Fact]
    public void AScreenReopenedByItsOwnClosedHandlerStaysAliveAndOnTop()
    {
        Build(Popups(Screen<A>() with { DestroyOnClose = true }, Screen<B>()));
        Frame.Open<B>();
        var screen = Frame.Open<A>()!;
        // The handler runs while the close is under way, when A is already due to be destroyed;
        // reopening must call that off.
        Frame.AddEventForScreen<A>(OnScreenEvent.Closed, Reopen);

        screen.UI_Close();
        RunSeconds(0.2f);

        Assert.Equal("B|A", Shown());
        // The same instance shows that A was kept, not destroyed and made anew.
        Assert.Same(screen, Frame.GetScreen<A>());
        Assert.True(Frame.IsInteractable);

        // With the handler left in place the next close would reopen A again.
        Frame.RemoveEventForScreen<A>(OnScreenEvent.Closed, Reopen);
        screen.UI_Close();
        Assert.False(Frame.IsVisible<A>());

        void Reopen() => Frame.Open<A>();
    }

    [Theory]
    [InlineData("OnOpening")]
    [InlineData("OnOpened")]
    [InlineData("OnClosing")]
    [InlineData("OnClosed")]
    public void AnErrorInAHookIsLoggedAndBlocksNothing(string hook)
    {
        Build(Popups(Screen<A>()));
        Notes.FailIn = hook;

        // Whichever hook throws, Open must still return the screen and UI_Close must still bring
        // it to closed.
        Frame.Open<A>()!.UI_Close();

        // The probe throws with the hook's name as its message, so the logged error can be matched
        // to it.
        ExpectError(hook);
        Assert.False(Frame.IsVisible<A>());
        Assert.True(Frame.IsInteractable);
    }

    [Theory]
    [InlineData("kill", "|A")]
    [InlineData("deactivate", "|")]
    [InlineData("destroy", "")]
    public void AStoppedTransitionReleasesItsOwnBlockExactlyOnce(string how, string shown)
    {
        Build(Popups(Screen<A>(new SimpleScaleTransition())));
        // A block held by the test itself makes the count visible. If the stopped transition
        // released twice, this one would be lost and input would be free too early; if it never
        // released, input would stay blocked after the last unblock.
        Frame.RequestUIInteractionBlock();
        var screen = Frame.Open<A>()!;
        // A few frames put the transition under way, so what follows interrupts it midway.
        RunFrames(3);

        if (how == "kill")
            Tween.KillAll(screen.Transform);
        else if (how == "deactivate")
            screen.Object.SetActive(false);
        else
            screen.Object.Destroy();
        RunSeconds(1f);

        // A killed tween leaves the popup open over its blocker, deactivating hides only the
        // popup, and destroying it takes the blocker away as well.
        Assert.Equal(shown, Shown());
        Assert.False(Frame.IsInteractable);
        Frame.RequestUIInteractionUnblock();
        Assert.True(Frame.IsInteractable);
        // A surviving screen must be back at full scale, not stuck at the size it had when
        // stopped.
        Assert.True(screen.IsDestroyed || screen.Transform.LocalScale == Vector3.One);
    }

    [Fact]
    public void RegistersLayersAndScreensAtRunTime()
    {
        // Three of the four entries are refused with an error: no template, a template without a
        // screen, and a second A. The first A is still registered.
        Build(Panels(new ScreenInfo(null), new ScreenInfo(SceneObject.Ui("Bare")), Screen<A>(), Screen<A>()));
        ExpectError("Layer Panels has a null reference.");
        ExpectError("UIScreenBase component not found on Bare in layer Panels.");
        ExpectError("Screen A already added to the layer!");

        // The last argument names the layer to go beneath: "Below" becomes the first child, so it
        // is drawn under "Panels".
        var layer = Frame.AddLayer("Below", LayerType.Popup, "Panels");
        Frame.AddScreenInfo(layer, Screen<B>());
        var screen = Frame.Open<B>()!;
        Assert.Equal(["Below", "Panels"], Frame.Object.Children.Select(child => child.Name));

        // Refused while B is open; the same call succeeds once it is closed, and a third finds no
        // layer for it.
        Frame.RemoveScreenInfo<B>();
        ExpectError("Screen should be in closed state.");
        screen.UI_Close();
        Frame.RemoveScreenInfo<B>();
        RunFrames();
        Assert.True(screen.IsDestroyed);
        Frame.RemoveScreenInfo<B>();
        ExpectError("Layer not found for the screen type of B");

        // A type repeated within one layer is only logged, but repeated across layers it makes the
        // build throw and leaves the frame uninitialised.
        Assert.Throws<ArgumentException>(() => Build(Panels(Screen<A>()), Popups(Screen<A>())));
        Assert.False(Frame.IsInitialized);
    }

    /// <summary>
    /// The other canvas has order -100. A layer at -150 lies beneath it, so "Display" is hit;
    /// without an order of its own the layer stays above.
    /// </summary>
    [Theory]
    [InlineData(null, "A")]
    [InlineData(-150, "Display")]
    public void ALayerWithAnOrderOfItsOwnIsDrawnAndHitAmongTheOtherCanvases(int? order, string hit)
    {
        Build(Panels(Screen<A>(null, new Image())) with { SortingOrder = order });
        Frame.Open<A>();
        Canvas(Box("Display", new Vector2(100f), new Image())).Get<UiCanvas>().SortingOrder = -100;
        RunFrames(2);

        Assert.Equal(hit, UiPointer.HitAt(ScreenCentre)?.Name);
    }

    /// <summary>
    /// Serves as a payload of the wrong class and as a type that names no screen.
    /// </summary>
    private sealed class Unrelated : IScreenProperties;
}
