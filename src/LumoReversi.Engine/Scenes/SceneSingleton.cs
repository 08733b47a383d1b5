namespace LumoReversi.Engine.Scenes;

/// <summary>Base of the objects that an application has exactly one of.</summary>
public abstract class SceneSingleton<T> : SceneObject
    where T : SceneSingleton<T>, new()
{
    /// <summary>
    /// The one in the loaded scenes, or else a new one that survives scene loads. Null only once the application
    /// is quitting, so that teardown code cannot bring a service back to life.
    /// </summary>
    public static T Instance
    {
        get
        {
            var application = Application.Current;
            if (application.IsQuitting)
            {
                return null!;
            }

            var slot = application.State<Slot>();
            if (slot.Instance is not { IsDestroyed: false })
            {
                var found = application.Scenes.FindAll<T>().Where(candidate => !candidate.IsDestroyed).ToList();

                // Where a scene holds several, one of them serves even while hidden, rather than yet another.
                slot.Instance = found.Find(candidate => candidate.IsActive) ?? (found.Count > 1 ? found[0] : null);
            }

            if (slot.Instance is null)
            {
                // Remembered before it wakes, as its Awake may ask for the instance.
                slot.Instance = new T { Name = $"{typeof(T).FullName} (singleton)" };
                slot.Instance.KeepAcrossScenes();
            }

            return slot.Instance;
        }
    }

    /// <summary>Forgets the instance without destroying its object.</summary>
    public void Destroy() => Application.Current.State<Slot>().Instance = null;

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
