using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>The few sets of fixed state that the passes switch between.</summary>
internal static class GlStates
{
    extension(GL gl)
    {
        public void Switch(EnableCap feature, bool on)
        {
            if (on)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        public void UseSolidState()
        {
            gl.Disable(EnableCap.Blend);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(true);
        }

        /// <summary>All colours are premultiplied, so one blend function both covers and adds.</summary>
        public void UseBlendedState(bool depthTested)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.Switch(EnableCap.DepthTest, depthTested);
            gl.DepthMask(false);
        }

        public void ClearTo(Color color)
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }
}
