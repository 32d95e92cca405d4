using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Services;

public sealed class StorePromptTests
{
    [Theory]
    [InlineData(UpdateAvailability.UpdateAvailable, Key.Enter, "check start complete")]
    [InlineData(UpdateAvailability.UpdateAvailable, Key.Escape, "check")]
    [InlineData(UpdateAvailability.UpdateNotAvailable, Key.Escape, "check")]
    public void An_update_is_offered_once_after_a_win(UpdateAvailability availability, Key answer, string calls)
    {
        var store = new Store { Availability = availability };
        using var game = TestGame.Home(HomeVisit.Player() with { ChangeServices = services => services.Store = store });
        game.Run(seconds: 2);
        game.ComeHome(new() { isComplete = true });
        game.Run(seconds: 1);
        Assert.Equal(availability == UpdateAvailability.UpdateAvailable, PopupManager.PopupCurrent == PopupType.Update);

        game.Tap(answer);
        game.Run(seconds: 6);
        game.ComeHome(new() { isComplete = true });
        Assert.Equal((calls, false), (string.Join(' ', store.Calls), PopupManager.GotPopup));
    }

    [Theory]
    [InlineData("", "request launch")]
    [InlineData("request", "request page")]
    [InlineData("launch", "request launch page")]
    public void A_review_that_fails_opens_the_store_page_and_is_not_counted(string failing, string calls)
    {
        var store = new Store { Failing = failing };
        var recorder = new EventRecorder();
        using var game = TestGame.Home(HomeVisit.Player() with
        {
            ChangeServices = services => (services.Store, services.Analytics) = (store, recorder),
        });
        game.Run(seconds: 2);
        store.Calls.Clear();
        InAppReviewManager.instance.Rate();
        game.Run(seconds: 2);
        Assert.Equal((calls, false), (string.Join(' ', store.Calls), game.Shows("spinner/fader")));
        Assert.Equal(failing == "", recorder.Events.Contains("IMPRESSION_IN_APP_REVIEW"));
    }

    [Fact]
    public void Without_a_store_the_review_opens_the_store_page_and_is_not_counted()
    {
        var opened = new List<Uri>();
        var device = new LocalDevice { AppId = "pelko", OnOpenPage = opened.Add };
        var recorder = new EventRecorder();
        using var game = TestGame.Home(HomeVisit.Player() with
        {
            ChangeServices = services => (services.Store, services.Analytics) =
                (new ServiceSet(new() { StorePage = "https://example.test/app?id=" }, device).Store, recorder),
        });
        game.Run(seconds: 2);

        InAppReviewManager.instance.Rate();
        Assert.False(game.Shows("spinner/fader"));
        game.Run(seconds: 1);

        Assert.Equal(["https://example.test/app?id=pelko"], opened.Select(page => page.AbsoluteUri));
        Assert.DoesNotContain("IMPRESSION_IN_APP_REVIEW", recorder.Events);
    }

    [Theory]
    [InlineData(PlatformKind.Android, 1)]
    [InlineData(PlatformKind.Desktop, 0)]
    public void Two_starts_leave_one_evening_reminder_on_a_phone(PlatformKind platform, int count)
    {
        var reminders = new Reminders();
        var morning = new DateTimeOffset(2030, 5, 6, 9, 0, 0, TimeSpan.FromHours(7));
        using var game = TestGame.Home(new()
        {
            Platform = platform,
            Date = morning,
            ChangeServices = services => services.Notifications = reminders,
        });
        game.Restart();
        game.AwaitScreen(SceneType.Home);
        Assert.Equal(
            Enumerable.Repeat((morning.AddHours(9), TimeSpan.FromDays(1)), count),
            reminders.Sent.Select(sent => (sent.FireTime, sent.RepeatInterval)));
    }

    sealed class Store : IAppStore
    {
        public UpdateAvailability Availability { get; init; }

        public string Failing { get; init; } = "";

        public List<string> Calls { get; } = [];

        public StoreRequest RequestReview() => Answer("request");

        public StoreRequest LaunchReview() => Answer("launch");

        public StoreRequest CheckForUpdate() => Answer("check");

        public StoreRequest StartUpdate() => Answer("start");

        public StoreRequest CompleteUpdate() => Answer("complete");

        public void OpenPage() => Calls.Add("page");

        StoreRequest Answer(string call)
        {
            Calls.Add(call);
            var request = new StoreRequest();
            if (call == Failing)
                request.Fail("Refused");
            else
                request.Succeed(Availability);
            return request;
        }
    }

    sealed class Reminders : INotifications
    {
        readonly HashSet<string> m_channels = [];

        public List<Notification> Sent { get; } = [];

        public NotificationStatus StatusOf(int id) =>
            Sent.Count > 0 ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

        public void RegisterChannel(NotificationChannel channel) => m_channels.Add(channel.Id);

        public void Send(int id, string channelId, Notification notification)
        {
            if (m_channels.Contains(channelId))
                Sent.Add(notification);
        }
    }
}
