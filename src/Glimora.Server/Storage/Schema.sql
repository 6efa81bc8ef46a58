PRAGMA journal_mode = WAL;
PRAGMA synchronous = NORMAL;

-- A device id is all that a login needs, so only its hash is kept.
CREATE TABLE IF NOT EXISTS devices (
  idHash TEXT PRIMARY KEY
);

CREATE TABLE IF NOT EXISTS accounts (
  id TEXT PRIMARY KEY,
  device TEXT NOT NULL UNIQUE,
  name TEXT NOT NULL,
  head TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS scores (
  board TEXT NOT NULL,
  account TEXT NOT NULL,
  day TEXT NOT NULL,
  name TEXT NOT NULL,
  head INTEGER NOT NULL,
  score REAL NOT NULL,
  PRIMARY KEY (board, account, day)
);

CREATE TABLE IF NOT EXISTS faces (
  id INTEGER PRIMARY KEY,
  faceId TEXT NOT NULL UNIQUE,
  toFaceId TEXT NOT NULL,
  faceType INTEGER NOT NULL,
  imageUrl TEXT NOT NULL,
  qvAccount TEXT NOT NULL,
  name TEXT NOT NULL,
  faceData TEXT NOT NULL,
  watchCount INTEGER NOT NULL DEFAULT 0,
  gmtCreate INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS facesByPlainFace ON faces (toFaceId);
CREATE INDEX IF NOT EXISTS facesByAuthor ON faces (qvAccount);

CREATE TABLE IF NOT EXISTS likes (
  id INTEGER PRIMARY KEY,
  faceId TEXT NOT NULL,
  account TEXT NOT NULL,
  UNIQUE (faceId, account)
);

CREATE TABLE IF NOT EXISTS comments (
  id INTEGER PRIMARY KEY,
  discussId TEXT NOT NULL UNIQUE,
  toDiscussId TEXT NOT NULL,
  faceId TEXT NOT NULL,
  qvAccount TEXT NOT NULL,
  toQvAccount TEXT NOT NULL,
  name TEXT NOT NULL,
  toName TEXT NOT NULL,
  content TEXT NOT NULL
);
CREATE INDEX IF NOT EXISTS commentsByFace ON comments (faceId);

-- A face as the game receives it: the column names are the keys of the reply.
CREATE VIEW IF NOT EXISTS faceRecords AS
SELECT *,
  (SELECT COUNT(*) FROM likes WHERE likes.faceId = faces.faceId) AS likeCount,
  (SELECT COUNT(*) FROM comments WHERE comments.faceId = faces.faceId) AS discussCount,
  gmtCreate AS gmtModified,
  0 AS isDeleted
FROM faces;
