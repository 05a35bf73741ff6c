/*
 * Checks what Instantiate carries over from a template, an object tree that belongs to no scene.
 * Tests fill a template with components, copy it into a running scene, then compare references and
 * values on both sides. References to things inside the template must lead to their counterparts
 * in the copy, while those to outside objects stay as they are.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Engine;

public class TemplateTests
{
    [Fact]
    public void A_copy_is_a_deep_copy_whose_inner_references_point_into_the_copy()
    {
        using var run = TestScenes.Run(_ => { });
        var template = Template.Create("Bullet");
        template.Tag = "Weapon";
        var blade = Template.Create("Blade", template);
        var probe = template.AddComponent<Probe>();
        probe.Counter = 7;
        probe.Partner = blade;
        var outsider = run.Scene.CreateObject("Juicer");
        // One friend inside the template and one outside, so a single list shows both rules.
        probe.Friends = [blade, outsider];

        var copy = run.Scene.Instantiate(template, new Vector2(3, 4), 30, null);
        var copied = copy.RequireComponent<Probe>();

        Assert.Equal("Weapon", copy.Tag);
        Assert.Equal(new Vector2(3, 4), copy.Position);
        Assert.Equal(30, copy.Rotation, 3);
        Assert.Equal(7, copied.Counter);
        Assert.NotSame(probe, copied);
        Assert.Same(copy.GetChild(0), copied.Partner);
        Assert.NotSame(probe.Friends, copied.Friends);
        Assert.Same(copy.GetChild(0), copied.Friends[0]);
        Assert.Same(outsider, copied.Friends[1]);
        Assert.Equal(["probe.created", "probe.activated"], copied.Journal.Take(2));

        // Changes the copy so that a list or component shared with the template would show up
        // there.
        copied.Counter = 1;
        copied.Friends.Clear();
        Assert.Equal(7, probe.Counter);
        Assert.Equal(2, probe.Friends.Count);
        Assert.Null(template.Scene);
    }

    [Fact]
    public void Copies_under_a_parent_keep_the_given_world_placement()
    {
        using var run = TestScenes.Run(_ => { });
        var holder = run.Scene.CreateObject("Holder");
        holder.LocalPosition = new(10, 0);
        var copy = run.Scene.Instantiate(Template.Create("Splash"), new Vector2(1, 1), 0, holder);

        Assert.Same(holder, copy.Parent);
        // The world position (1, 1) less the holder's (10, 0) gives (-9, 1).
        Assert.Equal(new Vector2(-9, 1), copy.LocalPosition);
    }

    [Fact]
    public void A_handler_bound_to_an_operation_in_the_template_calls_the_copy()
    {
        using var run = TestScenes.Run(_ => { });
        var template = Template.Create("Counter");
        var probe = template.AddComponent<Probe>();
        var relay = template.AddComponent<Relay>();
        // The delegate holds the template's probe as its target, so copying the list alone would
        // still tick the template; the target has to be swapped for the copy's probe.
        relay.Handlers.Add(probe.Tick);

        var copy = run.Scene.Instantiate(template, null);
        copy.RequireComponent<Relay>().Handlers[0]();

        Assert.Equal(1, copy.RequireComponent<Probe>().Counter);
        Assert.Equal(0, probe.Counter);
    }

    private sealed class Relay : Component
    {
        public List<Action> Handlers = [];
    }
}
