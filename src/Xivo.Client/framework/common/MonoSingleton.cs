using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

/// <summary>
/// A component of which one instance lives for the whole run: the first found or woken wins, later ones remove
/// themselves, and reading <see cref="Instance"/> with none in the scene makes a temporary one.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static T? m_Instance;
    private static bool _isInitialized;

    public static bool isTemporaryInstance { get; set; }

    public static T? Instance
    {
        get
        {
            if (m_Instance is { IsLive: true })
            {
                return m_Instance;
            }

            // An instance of a world that has ended (an earlier run on this thread) counts as none.
            m_Instance = null;
            _isInitialized = false;

            if (!World.HasCurrent)
            {
                ZTDebug.LogWarning($"{typeof(T).Name} was asked for outside a running world.");
                return null;
            }

            var world = World.Current;
            m_Instance = world.Find<T>(includeInactive: true);
            if (m_Instance == null)
            {
                isTemporaryInstance = true;
                var holder = new Node("Temp Instance of " + typeof(T).Name);
                m_Instance = holder.AddComponent<T>();
                world.ActiveScene.Add(holder);
            }

            if (!_isInitialized)
            {
                _isInitialized = true;
                m_Instance.Init();
            }

            return m_Instance;
        }
    }

    /// <summary>Run once per type, for the first instance.</summary>
    public virtual void Init()
    {
    }

    protected override void Awake()
    {
        if (m_Instance is { IsLive: true } && m_Instance != this)
        {
            World.Destroy(this);
            return;
        }

        if (m_Instance != this)
        {
            m_Instance = (T)this;
            _isInitialized = false;
        }

        if (_isInitialized)
        {
            return;
        }

        World.KeepAcrossScenes(Node);
        _isInitialized = true;
        m_Instance.Init();
    }

    protected override void OnApplicationQuit()
    {
        m_Instance = null;
        _isInitialized = false;
    }
}

/// <summary>Marks the one screen object that is kept across scene changes.</summary>
public sealed class ZTDonotDestroy : MonoSingleton<ZTDonotDestroy>;

/// <summary>A component with no behaviour of its own, on which routines can be started.</summary>
public sealed class Routine_Runner : Component;
