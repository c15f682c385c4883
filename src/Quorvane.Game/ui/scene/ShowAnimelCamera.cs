namespace Game;

/// <summary>The preview camera: it has the animal on its child "Plane" idle and spin.</summary>
public sealed class ShowAnimelCamera : Component
{
    private const string animationName = "idle";

    /// <summary>The animal's animator, whose node is the one that spins.</summary>
    public Animator? animation;

    public bool ShowBool;

    /// <summary>In degrees per frame.</summary>
    private float speed;

    /// <summary>Starts the preview of whatever animal stands below the camera.</summary>
    public void SetSceneObject()
    {
        ShowBool = true;
        animation = SceneObject.GetBelow<Animator>();
    }

    /// <summary>Switches the camera on and shows the model in place of the last one.</summary>
    public void Present(resourceCell resource)
    {
        SceneObject.SetActive(true);
        var plane = SceneObject.Child("Plane");
        plane.DestroyChildren();
        var model = ResourceManager.GetInstance().InstantiateTemplate(resource.templatepath);
        model.SetParent(plane);
        model.LocalScale *= resource.zoomratio;
        model.Position += new Vector3(resource.Xoffset, resource.Yoffset, resource.Zoffset);

        // The camera draws only its own layer.
        model.ChangeLayer(plane.Layer);
        animation = model.GetBelow<Animator>();
        ShowBool = true;
    }

    public void Dismiss()
    {
        ShowBool = false;
        SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        SceneObject.LookAt(SceneObject.Child("Plane").Position);
        speed = globalConfig.getInstace().AnimalShowRotateSpeed;
    }

    protected override void OnFrame()
    {
        if (!ShowBool || !animation.IsAlive())
            return;
        animation.Play(animationName);
        animation.SceneObject.Rotate(new Vector3(0, speed, 0));
    }
}
