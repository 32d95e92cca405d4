/*
 * Checks who hears a signal when listeners change during a raise or belong to a component. Each
 * listener writes what it hears into m_heard with its own prefix, so one list shows both who was
 * called and in what order.
 */
namespace Pelko.Platform.Tests.Signals;

public sealed class SignalTests : TestWorld
{
    readonly Signal<string> m_signal = new();
    readonly List<string> m_heard = [];

    [Fact]
    public void A_change_of_listeners_during_a_raise_counts_from_the_next()
    {
        m_signal.Add(First);
        m_signal.Add(Second);
        m_signal.Raise("a");
        m_signal.Raise("b");

        Assert.Equal(["first a", "second a", "third b"], m_heard);

        void First(string text)
        {
            m_heard.Add($"first {text}");
            m_signal.Remove(First);
            // Second is still due in this raise and must hear "a" although it is removed here; the
            // new listener first hears "b".
            m_signal.Remove(Second);
            m_signal.Add(later => m_heard.Add($"third {later}"));
        }

        void Second(string text) => m_heard.Add($"second {text}");
    }

    [Fact]
    public void A_component_stops_listening_by_itself()
    {
        var listener = SceneObject.Create("a").Add(new Listener(m_signal, m_heard));
        listener.Owner.SetActive(false);
        m_signal.Raise("hidden");
        listener.Owner.SetActive(true);
        // A single "enabled shown" proves that hiding ended the first enabled listening; otherwise
        // enabling twice would double it.
        m_signal.Raise("shown");
        listener.Owner.Destroy();
        RunFrames(1);

        Assert.Equal(["always hidden", "always shown", "enabled shown"], m_heard);
        Assert.Equal(0, m_signal.Count);
    }

    sealed class Listener(Signal<string> signal, List<string> heard) : Component
    {
        protected override void OnCreate() => Listen(signal, text => heard.Add($"always {text}"));

        protected override void OnEnable() => ListenWhileEnabled(signal, text => heard.Add($"enabled {text}"));
    }
}
