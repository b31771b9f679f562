/*
 * Watches an animator through what it shows: each clip writes its name to one shared variable
 * while it plays, and the test reads that after stepping the game.
 */
namespace Curbside.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_animator_plays_a_trigger_once_and_returns_to_what_its_parameters_choose()
    {
        var shown = "";
        Clip Showing(string name, bool loops = true) => new(0.5f, _ => shown = name, loops);
        var animator = game.Show(new Node(""))
            .Attach(new Animator(Showing("idle")).While("Run", Showing("run")).OnTrigger("hop", Showing("hop", false)));

        animator.SetTrigger("hop");
        animator.ResetTrigger("hop");
        game.Step();
        Assert.Equal("idle", shown);

        // A hop lasts 0.5 seconds, so it still covers the run at 0.4 and has given way by 0.6.
        animator.SetTrigger("hop");
        animator.SetBool("Run", true);
        game.Wait(0.4);
        Assert.Equal("hop", shown);

        game.Wait(0.2);
        Assert.Equal("run", shown);
    }
}
