/*
 * Pins down when component hooks run, when destruction takes effect, what a scene load and a clone
 * keep, and how reparenting treats a pose. Probes made by Spawn write into the one _journal, so
 * their entries show the order across objects. xUnit builds a new instance for each test, which
 * therefore starts with an empty game and journal.
 */
namespace Zorvane.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();
    readonly List<string> _journal = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hooks_run_in_frame_order_and_destruction_waits_for_the_end()
    {
        var probe = Spawn("a");
        // Destroying twice within a hook leaves the object alive until the frame ends, and the
        // journal shows a single "disabled" and "destroyed".
        probe.Inside["after"] = () =>
        {
            probe.Object.Destroy();
            probe.Object.Destroy();
            Assert.True(probe.Exists());
        };

        // The second step would reveal hooks that still ran on the destroyed object.
        _game.Step(2);

        Assert.Equal("a.created a.enabled a.first a.physics a.frame a.after a.disabled a.destroyed", string.Join(' ', _journal));
        Assert.False(probe.Exists());
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated()
    {
        var parent = Scenes.Active.Add(new SceneObject("parent") { IsActive = false });
        parent.WithChildren(new SceneObject("child").With(new HookProbe { Journal = _journal }));
        _game.Step();
        Assert.Empty(_journal);

        parent.SetActive(true);

        // No "first" entry yet, because no frame has run since the activation.
        Assert.Equal(["child.created", "child.enabled"], _journal);
    }

    [Fact]
    public void First_frames_follow_the_declared_order_skip_the_doomed_and_come_within_the_frame_of_creation()
    {
        // All three are made after the frame hooks have run, yet their first frames are due in the
        // same step. "early" has order -1 and so precedes "late" at 0, although it was created
        // last.
        Spawn("maker").Inside["after"] = () =>
        {
            Spawn("late");
            Spawn("doomed").Destroy();
            Spawn("early", order: -1);
        };

        _game.Step();

        Assert.Equal(["maker.first", "early.first", "late.first"], _journal.Where(entry => entry.EndsWith("first")));
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook()
    {
        Spawn("a").Inside["frame"] = () => throw new InvalidOperationException("broken hook");
        Spawn("b");
        _game.Log.ExpectError("broken hook");

        _game.Step();

        Assert.Contains("b.frame", _journal);
        Assert.Contains("a.after", _journal);
    }

    [Fact]
    public void A_scene_load_ends_extra_scenes_and_spares_persistent_objects()
    {
        var (kept, lost, extra) = (Spawn("kept"), Spawn("lost"), Scenes.CreateExtra("extra"));
        var held = new PerApplication<HookProbe?> { Value = lost };
        kept.Object.KeepAcrossScenes();
        // Moving "lost" into the extra scene ties its end to that scene's.
        extra.Add(lost.Object);
        var load = Scenes.Load("Fixture");
        // While activation is withheld, the load stops at 0.9 and the old objects live on.
        load.AllowActivation = false;
        _game.Step(3);
        Assert.Equal((0.9f, true), (load.Progress, lost.Exists()));

        load.AllowActivation = true;
        _game.Step();

        Assert.True(load.IsDone && kept.Exists());
        Assert.False(extra.IsLoaded);
        // Nothing here clears the holder: it reads as null because its component was destroyed.
        Assert.Null(held.Value);
        Assert.Contains("lost.destroyed", _journal);
    }

    [Fact]
    public void A_clone_remaps_references_into_itself_and_drops_run_time_state()
    {
        var (outsider, inner) = (Spawn("outsider"), new HookProbe());
        // One friend lies inside the template and one outside: the copy must point to its own
        // inner probe but to the same outsider. Pokes is not authored, so the 7 must not carry
        // over.
        var source = new HookProbe { Friends = [inner, outsider], Pokes = 7 };
        source.Poked.Bind(inner, friend => friend.Pokes++).Bind(outsider, friend => friend.Pokes++);
        source.Poked.AddListener(() => Assert.Fail("Listeners added by code are not cloned."));
        // The template is not added to a scene, so its hooks do not run and the source's journal
        // stays empty.
        _ = new SceneObject("template") { Components = [source], Children = [new SceneObject("inner").With(inner)] };

        var copy = source.Instantiate(new Vector2(3, 4));
        copy.Poked.Invoke();

        var innerCopy = copy.Object.Children[0].Require<HookProbe>();
        Assert.Equal([innerCopy, outsider], copy.Friends);
        Assert.Equal((0, 0, 1, 1), (copy.Pokes, inner.Pokes, innerCopy.Pokes, outsider.Pokes));
        Assert.Equal(new Vector2(3, 4), innerCopy.Transform.Position);
        Assert.Empty(source.Journal);
    }

    /// <summary>
    /// A scale of 2 needs a local turn of 30 - 90 = -60; a scale of -2 mirrors the parent, so that
    /// subtraction alone would not keep the pose.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    public void Reparenting_keeps_the_world_pose(float scaleX, float scaleY)
    {
        var parent = Scenes.Active.Add(new SceneObject("parent") { At = new(5, 1), Turned = 90, Scaled = new(scaleX, scaleY) });
        var child = Scenes.Active.Add(new SceneObject("child") { At = new(1, 2), Turned = 30 });

        child.SetParent(parent);

        Assert.True(Vector2.Distance(new(1, 2), child.Transform.Position) < 1e-5f);
        // The point one unit along the child's own X axis tests turn and scale together.
        Assert.True(Vector2.Distance(new Vector2(1, 2) + Maths.Direction(30), child.Transform.ToWorld(Vector2.UnitX)) < 1e-5f);
    }

    HookProbe Spawn(string name, int order = 0) => SceneObject.Create(name).Add(new HookProbe { Journal = _journal, Order = order });
}
