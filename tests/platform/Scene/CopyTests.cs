/*
 * Tests how Scene.Spawn copies an object tree, and how transforms keep their order and place. A
 * copy must point into itself wherever the source pointed into its own tree, and share whatever
 * lies outside. The same result is demanded of copying field by field, of generated code and of
 * copies made ahead on a worker. The later tests cover the preparation done when an asset loads,
 * the binding of events, and reparenting.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;
using Xunit;

namespace Tests;

public sealed class CopyTests : SceneTest
{
    /// <summary>
    /// Has no constructor without parameters and keeps a private readonly tuple, so a copier must
    /// carry its fields over without help from the class. Through next it also nests one slot in
    /// another.
    /// </summary>
    private sealed class Slot(string label, Vector3 offset)
    {
        private readonly (string Label, Vector3 Offset) held = (label, offset);
        public Transform? target;
        public Slot? next;

        public (string, Vector3) Held => held;
    }

    /// <summary>
    /// Holds a transform in each shape that a copier must follow: a plain field, a list of objects,
    /// an array of tuples, a single tuple and a readonly list. The properties record what happened
    /// to this one instance, and are not to be carried into a copy.
    /// </summary>
    private sealed class Wired : Component
    {
        public Transform? inside;
        public SceneObject? outside;
        public Curve? curve;
        public List<Slot> slots = [];
        public (Transform? Target, int Count)[] pairs = [];
        public (Transform? Target, int Count) pair;
        public readonly List<Transform> kept = [];
        public float weight;
        public EventList pinged = new();

        /// <summary>
        /// Counts each construction, on whichever thread, which lets a test tell a spawn that made
        /// a copy from one that only placed it.
        /// </summary>
        public Wired() => Made++;

        public static int Made { get; private set; }
        /// <summary>
        /// Set as the instance is constructed, so it names the thread that made the copy.
        /// </summary>
        public int MadeOn { get; } = Environment.CurrentManagedThreadId;
        public int Pings { get; private set; }
        public bool WasWiredAtCreation { get; private set; }

        public void Ping() => Pings++;

        /// <summary>
        /// True only if the reference to the child already pointed into this very tree when the
        /// hook ran, so a copy has to be wired before it is created.
        /// </summary>
        protected override void OnCreate() => WasWiredAtCreation = inside?.Parent == Transform;
    }

    // The first copies of a type go field by field while code to copy it is made; later ones run that code.
    [IsolatedTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ACopyPointsIntoItselfSharesAssetsAndDropsRunTimeState(bool live, bool byMadeCode)
    {
        var root = live ? Scene.Create("root") : new SceneObject("root");
        var child = root.AddChild("child").Transform;
        var original = root.Add(
            new Wired
            {
                inside = child,
                outside = new SceneObject("other"),
                curve = Curve.Constant(1),
                slots = [new Slot("near", Vector3.One) { target = child, next = new Slot("far", Vector3.UnitY) }],
                pairs = [(child, 2)],
                pair = (child, 3),
                kept = { child },
                weight = 2.5f,
            }
        );
        int heard = 0;
        // Bind takes the receiver apart from the call, so a copy can put itself in the receiver's
        // place. The listener added next belongs to run time and must not follow into the copy.
        original.pinged.Bind(original, static wired => wired.Ping());
        original.pinged.AddListener(() => heard++);
        original.pinged.Invoke();

        if (byMadeCode)
        {
            // This first spawn is what has the copying code made. Finish waits for it, and Find
            // proves that the spawn below has that code to run.
            Scene.Spawn(original).SceneObject.Destroy();
            FieldCopier.Finish();
            Assert.NotNull(FieldCopier.Find(typeof(Wired), Fields.Authored(typeof(Wired)), everyField: true));
        }
        var copy = Scene.Spawn(original);
        copy.pinged.Invoke();

        var copiedChild = copy.Transform.Find("child");
        Assert.NotSame(child, copiedChild);
        Assert.All(
            [copy.inside, copy.slots[0].target, copy.pairs[0].Target, copy.pair.Target, copy.kept[0]],
            t => Assert.Same(copiedChild, t)
        );
        Assert.Equal((2, 3, 2.5f), (copy.pairs[0].Count, copy.pair.Count, copy.weight));
        Assert.NotSame(original.kept, copy.kept);
        Assert.NotSame(original.slots[0].next, copy.slots[0].next);
        Assert.Equal((("near", Vector3.One), ("far", Vector3.UnitY)), (copy.slots[0].Held, copy.slots[0].next!.Held));
        // The other object lies outside the copied tree and the curve is an asset, so the copy
        // keeps the same references.
        Assert.Equal((original.outside, original.curve), (copy.outside, copy.curve));
        // Each event was invoked once. The copy's call reached only the copy, or original.Pings
        // would be 2, and heard stayed at 1 because the listener was dropped.
        Assert.Equal((1, 1, 1), (original.Pings, copy.Pings, heard));
        Assert.True(copy.WasWiredAtCreation);
    }

    private sealed class Refusing : Component
    {
        /// <summary>
        /// Must be off while the template is built, since adding the component runs the constructor
        /// too, and is switched off again before the last spawn.
        /// </summary>
        public static bool Refuses { get; set; }

        public Refusing()
        {
            if (Refuses)
                throw new InvalidOperationException("refused");
        }
    }

    [IsolatedFact]
    public void ACopyMadeAheadIsMadeOnAWorkerAndPlacedByTheNextSpawnOfItsTemplateAlone()
    {
        var template = new SceneObject("root");
        var original = template.Add(new Wired { inside = template.AddChild("child").Transform });
        var live = Scene.Create("live").Add(new Wired());

        Scene.CopyAhead(original);
        Scene.CopyAhead(original);
        Scene.CopyAhead(live);
        Scene.AwaitCopiesAhead();
        // Read after the wait, so the copies made ahead are already counted.
        var made = Wired.Made;
        Wired[] copies = [Scene.Spawn(original), Scene.Spawn(original), Scene.Spawn(original)];
        var fromLive = Scene.Spawn(live);

        // The first two spawns made nothing: they placed the copies made ahead. The others copied as ever.
        Assert.Equal(made + 2, Wired.Made);
        Assert.Equal(3, copies.Distinct().Count());
        Assert.Equal([true, true, false], copies.Select(copy => copy.MadeOn != Environment.CurrentManagedThreadId));
        Assert.All(copies, copy => Assert.Same(copy.Transform.Find("child"), copy.inside));
        Assert.All(copies, copy => Assert.True(copy.WasWiredAtCreation && copy.IsRunning));
        Assert.True(fromLive.IsRunning);

        // A spawn that comes while the worker copies, or before it begins, still places a whole copy.
        for (int i = 0; i < 20; i++)
        {
            Scene.CopyAhead(original);
            var soon = Scene.Spawn(original);
            Assert.True(soon.WasWiredAtCreation && soon.Transform.Find("child") == soon.inside);
        }
    }

    [IsolatedFact]
    public void ACopyAheadThatFailsOnTheWorkerFailsInItsSpawnAsACopyMadeThereWould()
    {
        var template = new SceneObject("root");
        template.Add<Refusing>();
        Refusing.Refuses = true;

        Scene.CopyAhead(template);
        Scene.AwaitCopiesAhead();
        // The constructor's failure may arrive wrapped in another exception, so the message is
        // looked for one level down first.
        var thrown = Assert.ThrowsAny<Exception>(() => Scene.Spawn(template));

        Assert.Equal("refused", (thrown.InnerException ?? thrown).Message);
        Refusing.Refuses = false;
        // The failed copy must not linger: once the constructor works again, the next spawn
        // succeeds.
        Assert.NotNull(Scene.Spawn(template).Get<Refusing>());
    }

    /// <summary>
    /// A generic base used by one test alone, so that its comparer has not been asked for before
    /// the template loads.
    /// </summary>
    private class Kin<T> : Component;

    private sealed class Kinned : Kin<Kinned>;

    // Also the first search of a list of each of its classes, which would otherwise make a comparer in a frame.
    [IsolatedFact]
    public void LoadingATemplateHasTheCodeToCopyItsPartsMadeBeforeTheFirstCopy()
    {
        Assets.Register(
            "Tests/Wired",
            static () =>
            {
                var root = new SceneObject("root");
                // One component sits on a child and the other on the root, so the preparation has
                // to walk the whole tree.
                root.AddChild("child").Add<Wired>();
                root.Add<Kinned>();
                return root;
            }
        );
        Assert.False(ComparerMaker.WasAsked(typeof(Kin<Kinned>)));
        Assert.NotNull(Assets.Load<SceneObject>("Tests/Wired"));
        FieldCopier.Finish();
        ComparerMaker.Finish();
        Assert.NotNull(FieldCopier.Find(typeof(Wired), Fields.Authored(typeof(Wired)), everyField: true));
        Assert.All(
            [typeof(Wired), typeof(Kinned), typeof(Kin<Kinned>)],
            type => Assert.True(ComparerMaker.WasAsked(type))
        );
    }

    [IsolatedFact]
    public void AClosureCannotBeBound()
    {
        var wired = new SceneObject("root").Add<Wired>();
        // The lambda captures wired instead of using its parameter. In a copy such a call would
        // still reach the original, so Bind has to refuse it.
        Assert.Throws<ArgumentException>(() => wired.pinged.Bind(wired, _ => wired.Ping()));
    }

    [IsolatedFact]
    public void ReparentingKeepsTheWorldPlacementAndSurvivesScaleZero()
    {
        var parent = Scene.Create("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        var child = Scene.Spawn(new SceneObject("child"), new Vector3(5, 0, 0), Quaternion.Identity).Transform;
        child.SetParent(parent);
        // The child lies 4 along +X from the parent. Undoing the turn of 90 degrees makes that +Z,
        // and undoing the scale of 2 leaves (0, 0, 2).
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(0.5f), child.LocalScale);
        AssertNear(Vectors.Forward, child.Forward);

        parent.LocalScale = Vector3.Zero;
        // Under a scale of zero no local position can give (7, 7, 7). The child has to keep the
        // local one it had, which puts it back at (5, 0, 0) when the scale returns.
        child.Position = new(7, 7, 7);
        parent.LocalScale = new(2);
        AssertNear(new(5, 0, 0), child.Position);
    }

    [IsolatedFact]
    public void ChildrenAndRootsKeepTheOrderThatTheyAreGivenAndAMoveStaysSeenDownTheTree()
    {
        var parent = Scene.Create("parent").Transform;
        var other = Scene.Create("other").Transform;
        // Fetched once and read after every change below, so it has to show the current order.
        var children = parent.Children;
        string Names(IReadOnlyList<Transform> list) => string.Concat(list.Select(child => child.Name));
        var made = Enumerable.Range(0, 7).Select(i => Scene.Create($"{i}", parent).Transform).ToArray();
        Assert.Equal("0123456", Names(children));

        // The index counts after the moved child is taken out: 0 leaves 612345 and goes in at 3,
        // giving 6120345. An index below zero means first, and one past the end means last.
        foreach (var (moved, to, order) in new[] { (6, 0, "6012345"), (0, 3, "6120345"), (2, -5, "2610345") })
        {
            made[moved].SiblingIndex = to;
            Assert.Equal((order, order.IndexOf($"{moved}")), (Names(children), made[moved].SiblingIndex));
        }
        made[2].SiblingIndex = 99;
        made[4].SetParent(other);
        made[5].SetParent(null);
        Assert.Equal(("61032", "4"), (Names(children), Names(other.Children)));
        string[] Ours() => [.. Scene.Roots.Select(root => root.Name).Where(name => name is "parent" or "other" or "5")];
        // An object that loses its parent joins the end of the roots.
        Assert.Equal(["parent", "other", "5"], Ours());
        made[5].SiblingIndex = 0;
        Assert.Equal(["5", "parent", "other"], Ours());

        // What lies below a moved transform is placed anew, however its branch was rearranged.
        var grandchild = Scene.Create("grandchild", made[3]).Transform;
        // Reading the position first gives any remembered placement the chance to go stale when
        // the parent moves.
        _ = grandchild.Position;
        parent.Position = new(0, 2, 0);
        AssertNear(new(0, 2, 0), grandchild.Position);
    }
}
