/*
 * Checks the order in which scene objects are created, enabled, started, updated, disabled and
 * destroyed, also when a callback changes the hierarchy or throws. Spy components write each
 * callback into the shared list of steps, and Taken joins that list into one string and empties
 * it, so each comparison covers just what happened since the last one. Hook and Farewell run code
 * of the test's choosing from inside a callback.
 */
namespace Beltline.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> steps = [];

    [Fact]
    public void A_loaded_scene_creates_everything_in_order_before_anything_starts()
    {
        // A hidden object gets no callback at all until it is activated; then it is created and
        // enabled at once, but started only in the next frame, ahead of that frame's updates.
        var late = Spied("late").Hidden();
        Restart(options => options with { Scenes = [new("Test", () => [Spied("a").With(Spied("child"), late), Spied("b")])] });

        Assert.Equal(
            "a create, a enable, child create, child enable, b create, b enable, a start, child start, b start", Taken());

        late.SetActive(true);
        Assert.Equal("late create, late enable", Taken());
        Host.RunFrames();
        Assert.Equal("late start, a update, child update, b update, late update", Taken());
    }

    [Fact]
    public void A_copy_stands_in_its_place_when_it_is_created()
    {
        var seen = Vector3.Zero;
        var parent = Scene.Add(new SceneObject("parent").At(1, 0, 0).Scaled(2));
        var template = new Template("copy", () => new SceneObject("").With(new Hook(self => seen = self.Transform.Position)));

        var copy = template.Create(parent.Transform, new(5, 6, 7));

        // The hook reads the position during OnCreate, so the copy must be placed before it wakes.
        Assert.Equal(new(5, 6, 7), seen);
        // The place is given in world space: under a parent at X 1 with scale 2, X becomes (5 - 1)
        // / 2 = 2.
        Assert.Equal(new(2, 3, 3.5f), copy.Transform.LocalPosition);
        Assert.False(template.Prototype.IsInScene);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var child = Spied("child");
        var top = Scene.Add(new SceneObject("top").With(child));
        Taken();

        top.Destroy();
        Assert.True(child.IsPresent());
        Host.RunFrames(2);

        // Destroy lets the current frame finish, so the child still starts and updates once; the
        // second frame adds no further update.
        Assert.Equal("child start, child update, child disable, child destroy", Taken());
        Assert.False(child.IsPresent());
        Assert.Null(Scene.Find<Spy>());
    }

    [Fact]
    public void A_load_ends_all_that_the_old_scene_had_going_except_what_outlives_it()
    {
        Scene.Add(Spied("kept")).OutliveScene();
        var mortal = Scene.Add(Spied("gone"));
        Host.RunFrames();
        // Left pending when the scene changes; a "delay" in the steps below would mean that it had
        // survived the load.
        Delay.RealSeconds(0, () => steps.Add("delay"));
        Taken();

        Scene.Load("Empty");
        Host.RunFrames(2);

        Assert.Equal("gone disable, gone destroy, kept update", Taken());
        Assert.False(mortal.IsPresent());
    }

    [Fact]
    public void A_component_that_leaves_its_parent_while_waking_does_not_hide_its_siblings()
    {
        // The leaver drops out of its parent's children while they are being woken; a walk by
        // plain index would then skip "next".
        var leaver = new SceneObject("leaver").With(new Hook(self => self.Transform.SetParent(null)));
        Scene.Add(new SceneObject("top").With(leaver, Spied("next")));

        Assert.Equal("next create, next enable", Taken());
    }

    [Fact]
    public void A_fault_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        Scene.Add(new SceneObject("top").With(new Hook(_ => throw new InvalidOperationException("boom")), Spied("next")));

        // The exception does not stop the frame where it is thrown: the host hands it over as an
        // aggregate after "next" has had its update.
        Assert.Throws<AggregateException>(() => Host.RunFrames());
        Assert.Contains("next update", steps);
        // The class [\s\S] also matches line breaks, so the message and the stack entry may stand
        // on different lines.
        Assert.Matches(@"boom[\s\S]+OnCreate", File.ReadAllText(Folder[AppLog.FileName]));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        var parent = Scene.Add(new SceneObject("parent").At(3, 1, -2).Turned(20, 70, 10).Scaled(2)).Transform;
        var child = Scene.Add(new SceneObject("child").At(1, 2, 3).Turned(30, 200, 45)).Transform;

        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(1, 2, 3), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 200, 45), child.EulerAngles) < 1e-2f);
        // The child keeps its world scale of 1 under a parent of scale 2, hence 0.5.
        Assert.Equal(new(0.5f), child.LocalScale);
    }

    [Fact]
    public void An_object_that_destroys_itself_when_disabled_stops_all_its_components()
    {
        // Farewell comes before the spy, so the object is destroyed while the spy is still waiting
        // for its own disable. The spy must nevertheless get both callbacks, once each and in
        // order.
        var doomed = Scene.Add(new SceneObject("a").With(new Farewell { disabled = self => self.DestroyNow() }, new Spy(steps)));
        Host.RunFrames();
        steps.Clear();

        doomed.SetActive(false);
        Host.RunFrames();

        Assert.Equal("a disable, a destroy", Taken());
    }

    [Fact]
    public void An_object_cannot_escape_its_end_by_leaving_its_parent()
    {
        // Detaching during OnDestroy must not leave the child behind as a root object; the search
        // includes inactive objects so that a leftover would be found even if switched off.
        var child = new SceneObject("child").With(new Farewell { destroyed = self => self.Transform.SetParent(null) });
        Scene.Add(new SceneObject("parent").With(child)).DestroyNow();

        Assert.Empty(Scene.FindAll<Transform>(includeInactive: true));
    }

    SceneObject Spied(string name) => new SceneObject(name).With(new Spy(steps));

    /// <summary>
    /// Reading clears the list, so a bare call serves to discard the steps of the setup.
    /// </summary>
    string Taken()
    {
        var taken = string.Join(", ", steps);
        steps.Clear();
        return taken;
    }

    sealed class Hook(Action<Component> created) : Component
    {
        protected override void OnCreate() => created(this);
    }

    sealed class Farewell : Component
    {
        public Action<SceneObject>? disabled, destroyed;

        protected override void OnDisable() => disabled?.Invoke(Object);
        protected override void OnDestroy() => destroyed?.Invoke(Object);
    }

    sealed class Spy(List<string> steps) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnUpdate() => Note("update");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string step) => steps.Add($"{Object.Name} {step}");
    }
}
