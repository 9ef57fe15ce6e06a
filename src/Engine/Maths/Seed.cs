namespace Engine.Maths { static class Seed { } }
