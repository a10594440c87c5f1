"""What every island's layout generator shares: the record's keys in the writer's order, the common pieces'
kinds and ids, and the text the game's own layout writer prints, so a load and a save give back the same file.

Keep every number a multiple of 1/16 (`q`): a float holds it exactly and prints back the same.
"""
import json
import os

OUT = os.path.join("src", "Content", "StreamingAssets", "Layouts")

KEYS = [
    ("type", 10), ("pieceId", 0), ("pieceName", ""), ("description", ""), ("posX", 0.0), ("posY", 0.0),
    ("posZ", 0.0), ("rotZ", 0.0), ("isFlipped", False), ("useTop", False), ("useBottom", False),
    ("distanceTop", 0.0), ("distanceBottom", 0.0), ("durationTransition", 0.0), ("triggerScaleX", 0.0),
    ("triggerScaleY", 0.0), ("bulletSpeed", 0.0), ("shootCooldown", 0.0), ("triggerX", 0.0), ("triggerY", 0.0),
    ("addForce", 0.0), ("verticalSpeedLimit", 0.0), ("targetVelocity", 0.0), ("verticalVelocityDuration", 0.0),
    ("horizontalVelocityDuration", 0.0), ("horizontalVelocityDelay", 0.0), ("landOffsetX", 0.0),
    ("landOffsetY", 0.0), ("landScaleX", 0.0), ("landScaleY", 0.0), ("moveSpeedX", 0.0), ("animScale", 0.0),
    ("useBubble", False), ("useElec", False), ("useFrozen", False), ("dirX", 0.0), ("dirY", 0.0),
]

# Piece name -> (type, id), as the templates describe themselves. An island adds its own scenery pieces.
PIECES = {
    "PlayerStart": (70, 1), "EndFireWorkPlace": (10, 2), "CameraStart": (10, 3), "CameraEnd": (10, 4),
    "Destination": (10, 5), "End1": (10, 6), "CameraTopOff": (10, 40), "CameraBand": (10, 41),
    "CameraLookDown": (10, 42), "SlantSpring": (40, 60), "VerticalSpring": (41, 61), "SpeedDoor": (10, 62),
    "Dash": (10, 63), "Pit": (10, 64), "ChangeRoleBox": (10, 65), "EndFireWork": (10, 66),
    "CameraHeightLimit": (10, 67), "Shield": (10, 100), "Magnet": (10, 101), "Heal": (10, 102),
    "GroundSpike": (10, 103), "Stone": (10, 104), "ConeBarrel": (10, 105), "Duck": (10, 106),
    "Extinguisher": (10, 107), "IceBlock": (10, 108), "Coin": (10, 109), "Enemy_Bug": (60, 120),
    "Turret_Bubble": (30, 121), "Turret_Electric": (30, 122), "Turret_Ice": (30, 123), "ShowBullet": (110, 124),
}


def q(v, grid=16):
    """Rounds to the grid (1/16 by default) and keeps -0.0 out of the files."""
    r = round(v * grid) / grid
    return 0.0 if r == 0 else float(r)


def look_id(island, prefix, look_index):
    """The id of an island's ground, platform or sky piece (island counts from 1; later islands count in thousands)."""
    base = {"Ground_": 0, "Platform_": 100, "Sky_": 200}[prefix]
    if island == 1:
        return {"Ground_": 10, "Platform_": 20, "Sky_": 30}[prefix] + look_index
    return 1000 * (island - 1) + base + look_index


def new_record(kind, pid, name, x=0.0, y=0.0, z=0.0):
    record = {k: d for k, d in KEYS}
    record.update(type=kind, pieceId=pid, pieceName="Level/" + name, description=name, posX=q(x), posY=q(y), posZ=q(z))
    return record


def _number(v):
    text = repr(float(v))
    if "e" in text or "E" in text:
        raise ValueError(text)
    return text


def _value(v):
    if isinstance(v, bool):
        return "true" if v else "false"
    if isinstance(v, int):
        return str(v)
    if isinstance(v, float):
        return _number(v)
    if isinstance(v, str):
        return json.dumps(v)
    if isinstance(v, list):
        return "[" + ",".join(_number(x) for x in v) + "]"
    raise TypeError(v)


def record_text(record):
    """One record as the writer prints it: the keys in order, then "pathPoints" when the piece has a path."""
    for key in record:
        if key != "pathPoints" and key not in dict(KEYS):
            raise KeyError(key)
    parts = ['"%s":%s' % (key, _value(record[key])) for key, _ in KEYS]
    if "pathPoints" in record:
        parts.append('"pathPoints":%s' % _value(record["pathPoints"]))
    return "{" + ",".join(parts) + "}"


def layout_text(records):
    """The whole file: one line, as the game's writer saves it."""
    return "[" + ",".join(r if isinstance(r, str) else record_text(r) for r in records) + "]"


def write_layout(key, records, folder=OUT):
    with open(os.path.join(folder, key + ".json"), "w", encoding="utf-8", newline="\n") as f:
        f.write(layout_text(records))
