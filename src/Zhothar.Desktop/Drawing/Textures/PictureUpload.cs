using Raylib_cs;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// One picture on its way to the GPU, step by step (<see cref="UploadSteps"/>): a texture of its size made
/// with room for its levels where the driver allows (<see cref="TextureStorage"/>), its rows copied in bands,
/// then its mipmap levels uploaded (made on the worker) or made by the driver from the level above, and at
/// the end filtered and clamped. One upload is reused for picture after picture.
/// </summary>
internal sealed unsafe class PictureUpload
{
    /// <summary>Rows copied in one upload step: a 1080-pixel-wide band of them is a small part of what a frame may upload.</summary>
    public const int BandRows = 64;

    private Texture2D _texture;
    private UploadSteps _steps;
    private bool _mipmapped;

    /// <summary>Whether the picture holds its mipmaps, made on the worker: the levels are uploaded, not made.</summary>
    private bool _levelsMade;
    private int _next;

    /// <summary>The picture going up, or null between two.</summary>
    public PreparedPicture? Picture { get; private set; }

    public bool Active => Picture is not null;

    public bool Done => _next >= _steps.Count;

    /// <summary>The step <see cref="RunNext"/> takes.</summary>
    public UploadStep NextStep => _steps[_next];

    /// <summary>The picture, uploaded whole into a new texture now.</summary>
    public static Texture2D Whole(PreparedPicture picture)
    {
        var upload = new PictureUpload();
        upload.Start(picture);
        upload.RunToEnd();
        return upload.Finish();
    }

    /// <summary>Makes a texture of the picture's size (with room for its levels where it gets mipmaps) for its steps.</summary>
    public void Start(PreparedPicture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var levels = picture.Kept.Mipmapped ? MipmapChain.LevelCount(width, height) : 1;
        var id = TextureStorage.IsAvailable
            ? TextureStorage.Create(width, height, levels, GlEnum.Rgba8)
            : Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Picture = picture;
        _texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        _mipmapped = picture.Kept.Mipmapped;
        _levelsMade = picture.Levels > 1;
        _steps = new UploadSteps(width, height, BandRows, _mipmapped && (_levelsMade || MipmapLevels.IsAvailable));
        _next = 0;
    }

    /// <summary>Takes the next step: a band of rows, or a mipmap level uploaded or made (nothing when no texture could be made).</summary>
    public void RunNext()
    {
        var step = _steps[_next];
        if (_texture.Id != 0)
        {
            if (step.IsBand)
            {
                fixed (byte* pixels = &Picture!.Premultiplied![step.FirstRow * _texture.Width * 4])
                {
                    Raylib.UpdateTextureRec(_texture, new Rectangle(0f, step.FirstRow, _texture.Width, step.Rows), pixels);
                }
            }
            else if (_levelsMade)
            {
                var (offset, width, height) = MipmapChain.Level(_texture.Width, _texture.Height, MipmapChain.Rgba, step.Level);
                fixed (byte* pixels = &Picture!.Premultiplied![offset])
                {
                    MipmapLevels.Upload(_texture.Id, step.Level, width, height, pixels);
                }
            }
            else
            {
                MipmapLevels.Make(_texture.Id, step.Level);
            }
        }

        _next++;
    }

    public void RunToEnd()
    {
        while (!Done)
        {
            RunNext();
        }
    }

    /// <summary>The finished texture, filtered and clamped (its id 0 when none could be made); the upload is free for the
    /// next picture.</summary>
    public Texture2D Finish()
    {
        var texture = _texture;
        var levelsMade = _levelsMade;
        Clear();
        if (texture.Id == 0)
        {
            return texture;
        }

        if (_mipmapped)
        {
            if (levelsMade || MipmapLevels.IsAvailable)
            {
                MipmapLevels.Finish(texture.Id);
                texture.Mipmaps = MipmapChain.LevelCount(texture.Width, texture.Height);
            }
            else
            {
                Raylib.GenTextureMipmaps(ref texture);
            }

            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Drops an upload under way and its texture.</summary>
    public void Abandon()
    {
        if (Active)
        {
            Raylib.UnloadTexture(_texture);
            Clear();
        }
    }

    private void Clear()
    {
        Picture = null;
        _next = 0;
    }
}
