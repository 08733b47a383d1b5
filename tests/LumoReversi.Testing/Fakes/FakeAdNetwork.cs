using Autofac;
using LumoReversi.Services.Ads;

namespace LumoReversi.Testing.Fakes;

/// <summary>An ad network that shows nothing and can be made to fail; the test says how an open ad ends.</summary>
public sealed class FakeAdNetwork : IAdNetwork
{
    public bool FailsToLoad { get; set; }

    public bool FailsToOpen { get; set; }

    /// <summary>The listener of the ad that opened last.</summary>
    public IAdListener? OpenAd { get; private set; }

    /// <summary>For <see cref="PhoneOptions.ReplaceBindings"/>.</summary>
    public void Bind(ContainerBuilder builder) => builder.RegisterInstance<IAdNetwork>(this);

    public void Initialize() => OpenAd = null;

    public IDisposable ShowBanner(string unitId) => Disposable.Empty;

    public void Load(AdRequest request, Action<IFullScreenAd?, string?> answer) =>
        answer(FailsToLoad ? null : new Ad(this), FailsToLoad ? "no fill" : null);

    private sealed class Ad(FakeAdNetwork network) : IFullScreenAd
    {
        public string ResponseInfo => "fake";

        public bool CanShow { get; private set; } = true;

        public void Show(IAdListener listener)
        {
            CanShow = false;
            if (network.FailsToOpen)
            {
                listener.FailedToOpen("no window");
            }
            else
            {
                network.OpenAd = listener;
            }
        }

        public void Dispose() => CanShow = false;
    }
}
