namespace VaredadOrad.UI;

/// <summary>Makes its object pulse, its width and height swinging between 0.8 and 1.2 in small steps, while it is on.</summary>
public sealed class Poping : Component
{
    const float Step = 0.02f;
    const float Smallest = 0.8f;
    const float Largest = 1.2f;
    const float StepTime = 0.01f; // real seconds

    public bool CanPoping = true;
    public bool ScaleWay = true;
    public float Scaler = 1;

    protected override void OnFirstFrame()
    {
        if (CanPoping)
        {
            Scaler = Transform.LocalScale.X;
            Start(PopingEnumerator(), nameof(PopingEnumerator));
        }
        else
            Transform.LocalScale = Vector3.One;
    }

    /// <summary>Switching on starts a pulse even when one runs, which then goes twice as fast; off stops them all.</summary>
    public void SetBool(bool setter)
    {
        CanPoping = setter;
        Transform.LocalScale = Vector3.One;
        if (setter)
            Start(PopingEnumerator(), nameof(PopingEnumerator));
        else
            Stop(nameof(PopingEnumerator));
    }

    /// <summary>A step that turns the direction leaves the scale as it is.</summary>
    IEnumerator<Wait> PopingEnumerator()
    {
        while (CanPoping)
        {
            var current = Transform.LocalScale.X;
            var before = Scaler;
            if (ScaleWay)
            {
                if (current < Largest)
                    Scaler += Step;
                else
                    ScaleWay = false;
            }
            else if (current > Smallest)
                Scaler -= Step;
            else
                ScaleWay = true;
            if (Scaler != before)
                Transform.LocalScale = new Vector3(Scaler, Scaler, 1);
            yield return Wait.RealSeconds(StepTime);
        }
    }
}
